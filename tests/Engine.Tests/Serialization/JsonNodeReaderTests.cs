/*
 * Checks that typed reads from a JSON tree return either the stored value or the caller's default,
 * and do not throw. One parsed sample is shared by the table of reads, where a row pairs a read
 * with its expected result, and a single theory runs the rows. Two further tests cover text that
 * does not parse and reads that start from a null tree.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Engine.Tests.Serialization;

using Quorvane.Engine;

public sealed class JsonNodeReaderTests
{
    /// <summary>
    /// Parsed once and then only read, so the rows cannot affect one another. Changing a value here
    /// changes what the rows below must expect.
    /// </summary>
    private static readonly JsonNode? Song = JsonNodeReader.Parse("""
        {
          "name": "Ngày mới",
          "bpm": 150.9,
          "speed": 2.5,
          "big": 12345678901,
          "huge": 1e30,
          "negative": -7.8,
          "needsVoices": true,
          "notes": [1, "two", null],
          "section": { "lengthInSteps": 16 },
          "nothing": null
        }
        """);

    /// <summary>
    /// Results are compared as boxed objects, so an expected value needs the exact type the read
    /// returns: hence 12345678901L, -1L and 2.5f. Defaults are picked to differ from what the
    /// sample holds, so a fallback can be told from a real read.
    /// </summary>
    public static TheoryData<string, Func<JsonNode?, object>, object> Reads => new()
    {
        { "string", node => node.ReadString("name", "?"), "Ngày mới" },
        { "int keeps integer part", node => node.ReadInt("bpm", -1), 150 },
        { "negative int keeps integer part", node => node.ReadInt("negative"), -7 },
        { "long", node => node.ReadLong("big"), 12345678901L },
        { "int out of range", node => node.ReadInt("big", -1), -1 },
        { "long out of range", node => node.ReadLong("huge", -1), -1L },
        { "float", node => node.ReadFloat("speed"), 2.5f },
        { "double", node => node.ReadDouble("bpm"), 150.9 },
        { "bool", node => node.ReadBool("needsVoices"), true },
        { "string from number", node => node.ReadString("bpm", "?"), "?" },
        { "int from string", node => node.ReadInt("name", 3), 3 },
        { "int from bool", node => node.ReadInt("needsVoices", 3), 3 },
        { "bool from number", node => node.ReadBool("bpm", false), false },
        { "float from object", node => node.ReadFloat("section", 1f), 1f },
        { "string from null", node => node.ReadString("nothing", "?"), "?" },
        { "missing key", node => node.ReadInt("absent", 4), 4 },
        { "nested", node => node.ReadObject("section").ReadInt("lengthInSteps"), 16 },
        { "nested in missing object", node => node.ReadObject("absent").ReadInt("lengthInSteps", 5), 5 },
        { "key on an array", node => node.ReadArray("notes").ReadInt("0", 6), 6 },
        { "array item", node => node.ReadArray("notes").Item(0).AsInt(), 1 },
        { "array item of another kind", node => node.ReadArray("notes").Item(1).AsInt(8), 8 },
        { "null array item", node => node.ReadArray("notes").Item(2).AsString("?"), "?" },
        { "index past the end", node => node.ReadArray("notes").Item(3).AsInt(9), 9 },
        { "negative index", node => node.ReadArray("notes").Item(-1).AsInt(9), 9 },
        { "array from object", node => node.ReadArray("section") is null, true },
        { "object from array", node => node.ReadObject("notes") is null, true },
    };

    [Theory]
    [MemberData(nameof(Reads))]
    public void Reads_give_the_value_or_the_default_without_throwing(string read, Func<JsonNode?, object> reader, object expected)
    {
        // Reads on a null tree return defaults, so without this check a sample that failed to
        // parse would still let the fallback rows pass.
        Assert.True(Song is not null, read);
        Assert.Equal(expected, reader(Song));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"a\":")]
    [InlineData("{'a':1}")]
    [InlineData("{\"a\":1,\"a\":2}")]
    public void Unparsable_text_and_duplicate_keys_give_null(string? text)
    {
        Assert.Null(JsonNodeReader.Parse(text));
    }

    [Fact]
    public void Reads_on_a_null_tree_give_defaults()
    {
        // The reads accept a null receiver, which lets a chain such as Item(0).AsInt(2) run to its
        // end and yield 2.
        JsonNode? missing = null;

        Assert.Equal("d", missing.ReadString("a", "d"));
        Assert.Null(missing.ReadArray("a"));
        Assert.Equal(2, missing.Item(0).AsInt(2));
    }
}
