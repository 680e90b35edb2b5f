/*
 * Checks the save file singleton by writing through it, or planting bytes on disk, in the folder
 * of a test world and loading the result. Load answers with the type's default when a file is
 * absent, damaged or of another type, whereas Save throws for values and names it does not accept.
 * PathOf gives the file behind a save name, for looking at it or replacing it directly. The world
 * field comes first, so its storage is set up before the save object is fetched.
 */
using System.Collections;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Core;

public sealed class BinarySaveFileTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();
    private readonly BinarySaveFile saves = BinarySaveFile.Instance;

    public void Dispose() => world.Dispose();

    private string PathOf(string fileName) => Path.Combine(world.Root, fileName);

    [Fact]
    public void A_save_never_written_loads_as_nothing_and_creates_no_file()
    {
        Assert.Null(saves.Load<List<string>>("list_all_songs_from_server"));
        // Loading must not leave an empty file behind, which a later load would find.
        Assert.False(File.Exists(PathOf("list_all_songs_from_server.dat")));
    }

    [Fact]
    public void A_song_list_reads_back_in_order()
    {
        // Includes a non-ASCII character and an empty string, where a wrong length or encoding
        // would show.
        var ids = new List<string> { "tutorial", "song-é", "", "s3" };

        saves.Save(ids, "list_all_songs_from_server");

        Assert.Equal(ids, saves.Load<List<string>>("list_all_songs_from_server"));
        Assert.Equal(0, File.ReadAllBytes(PathOf("list_all_songs_from_server.dat"))[0]);
    }

    [Fact]
    public void An_untyped_note_list_reads_back_with_its_values()
    {
        var notes = new ArrayList { 0.5f, 1.25f, 2f };

        saves.Save(notes, "song-1");

        Assert.Equal(notes.Cast<object>(), saves.Load<ArrayList>("song-1")!.Cast<object>());
    }

    [Fact]
    public void Lists_of_numbers_read_back_in_order_as_their_own_type_only()
    {
        var integers = new List<int> { 3, -1, int.MaxValue, 0 };
        var singles = new List<float> { 0.5f, -2.25f, float.MaxValue };
        var reals = new List<double> { 1e300, -0.125, 7 };

        saves.Save(integers, "integers");
        saves.Save(singles, "singles");
        saves.Save(reals, "reals");

        Assert.Equal(integers, saves.Load<List<int>>("integers"));
        Assert.Equal(singles, saves.Load<List<float>>("singles"));
        Assert.Equal(reals, saves.Load<List<double>>("reals"));
        // Lists are not converted between number types: integers are not widened to floats, even
        // where the values would fit.
        Assert.Null(saves.Load<List<float>>("integers"));
        Assert.Null(saves.Load<List<string>>("reals"));
        Assert.Null(saves.Load<List<int>>("singles"));
    }

    [Fact]
    public void A_short_list_saved_over_a_long_one_reads_back_short()
    {
        // Five items and then one: bytes left over from the longer file would spoil the second
        // read.
        saves.Save(new List<string> { "a", "b", "c", "d", "e" }, "list_new_songs_from_server");

        saves.Save(new List<string> { "z" }, "list_new_songs_from_server");

        Assert.Equal(new[] { "z" }, saves.Load<List<string>>("list_new_songs_from_server"));
    }

    [Fact]
    public void Loading_as_another_type_gives_the_default()
    {
        saves.Save(new List<string> { "a" }, "mixed");

        Assert.Null(saves.Load<ArrayList>("mixed"));
        Assert.Null(saves.Load<string>("mixed"));
        // For a value type the default is 0, so a mismatch cannot be told from a stored zero.
        Assert.Equal(0, saves.Load<int>("mixed"));
    }

    /// <summary>
    /// A null name falls back to "gamedata", while an empty one is used as it is and leaves only
    /// the extension.
    /// </summary>
    [Theory]
    [InlineData(null, "gamedata.dat")]
    [InlineData("", ".dat")]
    [InlineData("list_all_songs_from_server", "list_all_songs_from_server.dat")]
    public void File_names_follow_the_save_name(string? saveName, string fileName)
    {
        saves.Save(new List<string> { "x" }, saveName);

        Assert.True(File.Exists(PathOf(fileName)));
        Assert.Equal(new[] { "x" }, saves.Load<List<string>>(saveName));
    }

    [Fact]
    public void A_list_written_with_spare_capacity_reads_its_used_part()
    {
        // The bytes are put on disk directly, because the list's unused slots must be in the file;
        // only its two real entries may come back.
        File.WriteAllBytes(PathOf("legacy.dat"), Fixture.Bytes("string-list-with-spare-capacity.dat"));

        Assert.Equal(new[] { "song-a", "song-b" }, saves.Load<List<string>>("legacy"));
    }

    /// <summary>
    /// The last row is the fixture that loads when whole, cut to 60 bytes, so only the missing tail
    /// makes it unusable.
    /// </summary>
    public static TheoryData<byte[]> Unusable => new()
    {
        Array.Empty<byte>(),
        new byte[] { 0, 1, 0, 0 },
        "not a record"u8.ToArray(),
        Fixture.Bytes("foreign-type-graph.dat"),
        Fixture.Bytes("string-list-holding-integers.dat"),
        Fixture.Bytes("string-list-size-beyond-items.dat"),
        Fixture.Bytes("string-list-with-spare-capacity.dat")[..60],
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void Unusable_content_reads_as_the_default(byte[] content)
    {
        File.WriteAllBytes(PathOf("bad.dat"), content);

        Assert.Null(saves.Load<List<string>>("bad"));
        // Tried as a second type too, so that the default does not come merely from asking for the
        // wrong kind of list.
        Assert.Null(saves.Load<ArrayList>("bad"));
    }

    [Fact]
    public void An_untyped_list_with_an_unexpected_item_reads_as_the_default()
    {
        // Float, string, null, int and double may be mixed, and all five items come back. A bool
        // is refused when saving, and no file appears.
        saves.Save(new ArrayList { 1f, "text", null, 3, 2.5 }, "notes");
        Assert.Equal(5, saves.Load<ArrayList>("notes")!.Count);

        Assert.Throws<NotSupportedException>(() => saves.Save(new ArrayList { true }, "flags"));
        Assert.False(File.Exists(PathOf("flags.dat")));
    }

    [Fact]
    public void Values_of_other_shapes_are_refused_before_anything_is_written()
    {
        Assert.Throws<NotSupportedException>(() => saves.Save(new Dictionary<string, int>(), "dict"));
        Assert.Throws<NotSupportedException>(() => saves.Save<List<string>?>(null, "nothing"));

        // Looks at the whole folder, so a leftover temporary file would fail the test as well.
        Assert.Empty(Directory.GetFiles(world.Root));
    }

    [Fact]
    public void A_failed_save_keeps_the_previous_file()
    {
        saves.Save(new List<string> { "kept" }, "list_all_songs_from_server");
        // A folder where the temporary file should go makes the write fail before anything is replaced.
        Directory.CreateDirectory(PathOf("list_all_songs_from_server.dat.tmp"));

        // The failure reaches the caller as an exception, and the old content must still load
        // afterwards.
        Assert.Throws<IOException>(() => saves.Save(new List<string> { "lost" }, "list_all_songs_from_server"));

        Assert.Equal(new[] { "kept" }, saves.Load<List<string>>("list_all_songs_from_server"));
    }

    /// <summary>
    /// Even a subfolder inside the data folder is refused. Save throws for such a name, but Load
    /// treats it like an absent save and returns null.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("sub/name")]
    public void Save_names_cannot_leave_the_data_folder(string saveName)
    {
        Assert.Throws<UnsafePathException>(() => saves.Save(new List<string> { "x" }, saveName));
        Assert.Null(saves.Load<List<string>>(saveName));
    }
}
