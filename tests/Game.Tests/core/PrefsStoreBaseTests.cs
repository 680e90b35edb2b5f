/*
 * Tests the typed Set, Get and Delete of PrefsStoreBase through PlainStore, a subclass that adds
 * nothing. Set logs the type code of the value and then stores it or throws NotSupportedException,
 * while Get chooses how to read from its type argument. Results are checked through the store
 * itself, the raw preferences and the log.
 */
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Core;

public sealed class PrefsStoreBaseTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();
    private readonly PlainStore store = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Each row holds the value, its log line and what is read back. The third column is needed
    /// because short -7 and long 42 come back as int.
    /// </summary>
    public static TheoryData<object, string, object> SupportedValues => new()
    {
        { 5, "typecode: Int32, 9", 5 },
        { (short)-7, "typecode: Int16, 7", -7 },
        { 42L, "typecode: Int64, 11", 42 },
        { 2.5f, "typecode: Single, 13", 2.5f },
        { "text", "typecode: String, 18", "text" },
        { "", "typecode: String, 18", "" },
    };

    [Theory]
    [MemberData(nameof(SupportedValues))]
    public void Supported_values_log_their_type_code_and_read_back(object value, string logLine, object stored)
    {
        store.Set("k", value);

        Assert.Equal(new[] { logLine }, world.Log.Messages(LogLevel.Info));
        // Get takes its type from the default passed in, so the expected value's type selects the
        // call.
        object readBack = stored switch
        {
            int => store.Get("k", 0),
            float => store.Get("k", 0f),
            _ => store.Get<string>("k", "default"),
        };
        Assert.Equal(stored, readBack);
    }

    [Theory]
    [InlineData(long.MaxValue, int.MaxValue)]
    [InlineData(long.MinValue, int.MinValue)]
    public void Wide_integers_are_clamped_to_the_32_bit_range(long value, int expected)
    {
        // Clamping matters because a plain unchecked cast would keep the low 32 bits and turn
        // long.MaxValue into -1.
        store.Set("k", value);

        Assert.Equal(expected, store.Get("k", 0));
    }

    [Fact]
    public void Missing_keys_give_the_default()
    {
        Assert.Equal(7, store.Get("missing", 7));
        Assert.Equal(1.5f, store.Get("missing", 1.5f));
        Assert.Null(store.Get<string?>("missing", null));
        Assert.Equal(7L, store.Get("missing", 7L));
    }

    [Fact]
    public void Unsupported_values_are_refused_and_nothing_is_stored()
    {
        var error = Assert.Throws<NotSupportedException>(() => store.Set("flag", true));

        Assert.Equal("Unsupport type: Boolean", error.Message);
        // The type code is logged before the refusal, so the line appears even though nothing is
        // stored.
        Assert.Equal(new[] { "typecode: Boolean, 3" }, world.Log.Messages(LogLevel.Info));
        Assert.False(world.Prefs.HasKey("flag"));
        Assert.Throws<NotSupportedException>(() => store.Set("none", null));
    }

    [Fact]
    public void Reading_an_unsupported_type_names_it_twice()
    {
        // The key was never stored, yet Get throws instead of giving the default: the type is
        // refused even when there is nothing to read.
        var error = Assert.Throws<NotSupportedException>(() => store.Get("flag", false));

        Assert.Equal("Unsupport type: Boolean, Boolean", error.Message);
    }

    [Fact]
    public void Delete_removes_the_entry_and_ignores_missing_keys()
    {
        store.Set("k", 1);

        store.Delete("k");
        store.Delete("never-there");

        Assert.False(world.Prefs.HasKey("k"));
    }

    private sealed class PlainStore : PrefsStoreBase
    {
    }
}
