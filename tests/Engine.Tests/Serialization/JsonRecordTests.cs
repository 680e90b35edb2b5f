/*
 * Pins down how JsonRecord turns objects into JSON text and back, field by field. SongRecord mixes
 * fields that must be written with members that must be left out, and Sample fills it with values
 * that would expose a mistake. The tests cover the exact text, round trips, nulls, self-nesting
 * types, overwriting an existing object, and the errors raised for bad input. Small nested types
 * supply the shapes that SongRecord lacks.
 */
namespace Quorvane.Engine.Tests.Serialization;

using Quorvane.Engine;

public sealed class JsonRecordTests
{
    /// <summary>
    /// Written as its number, so Hard appears as 2 in the expected JSON and reordering the members
    /// would change the output.
    /// </summary>
    public enum Difficulty
    {
        Easy,
        Normal,
        Hard,
    }

    public class Banner
    {
        public string id = "";
        public int weight;
    }

    public struct Point
    {
        public float x;
        public float y;
    }

    public class BaseRecord
    {
        public int baseValue;
    }

    /// <summary>
    /// The public fields and the private one marked SerializeField are written. The unmarked
    /// private field, the readonly one, the NonSerialized one, the dictionary and the property are
    /// not. Field order matters, because the expected text lists baseValue first and then these in
    /// declaration order.
    /// </summary>
    public class SongRecord : BaseRecord
    {
        public string title = "";
        public int bpm;
        [SerializeField] private double offset;
        public bool unlocked;
        public Difficulty difficulty;
        public Banner banner = new();
        public Point anchor;
        public int[] scores = [];
        public List<Banner> banners = new();
        public long playedTicks;
        private int notSerialized = 5;
        public readonly int readOnlyValue = 1;
        [NonSerialized] public int skipped = 2;
        public Dictionary<string, int> unsupported = new();
        public int Property { get; set; }

        public double Offset
        {
            get => offset;
            set => offset = value;
        }

        public int NotSerialized => notSerialized;
    }

    /// <summary>
    /// playedTicks is 2^53 + 1, which a double cannot hold, so a detour through floating point
    /// would show up as a changed last digit. skipped and Property are set away from their initial
    /// values so that writing them by mistake would be noticed.
    /// </summary>
    private static SongRecord Sample()
    {
        var record = new SongRecord
        {
            baseValue = 1,
            title = "Đêm \"sao\"",
            bpm = 128,
            Offset = 0.25,
            unlocked = true,
            difficulty = Difficulty.Hard,
            banner = new Banner { id = "a", weight = 2 },
            anchor = new Point { x = 1.5f, y = -0.1f },
            scores = [10, 20],
            banners = [new Banner { id = "b", weight = 3 }],
            playedTicks = 9_007_199_254_740_993,
            skipped = 7,
            Property = 9,
        };
        return record;
    }

    [Fact]
    public void Writes_serialized_fields_in_declaration_order_base_first()
    {
        Assert.Equal(
            "{\"baseValue\":1,\"title\":\"Đêm \\\"sao\\\"\",\"bpm\":128,\"offset\":0.25,\"unlocked\":true,\"difficulty\":2," +
            "\"banner\":{\"id\":\"a\",\"weight\":2},\"anchor\":{\"x\":1.5,\"y\":-0.1},\"scores\":[10,20]," +
            "\"banners\":[{\"id\":\"b\",\"weight\":3}],\"playedTicks\":9007199254740993}",
            JsonRecord.ToJson(Sample()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Round_trips_every_field(bool pretty)
    {
        var read = JsonRecord.FromJson<SongRecord>(JsonRecord.ToJson(Sample(), pretty));

        // Comparing JSON covers the written fields at once. skipped is not in the text, so it
        // comes back as its initializer's 2 rather than the sample's 7.
        Assert.Equal(JsonRecord.ToJson(Sample()), JsonRecord.ToJson(read));
        Assert.Equal(0.25, read.Offset);
        Assert.Equal(-0.1f, read.anchor.y);
        Assert.Equal(9_007_199_254_740_993, read.playedTicks);
        Assert.Equal(2, read.skipped);
        Assert.Equal(5, read.NotSerialized);
    }

    [Fact]
    public void Pretty_output_is_indented()
    {
        var pretty = JsonRecord.ToJson(new Banner { id = "x", weight = 1 }, pretty: true);

        Assert.Equal("{\n    \"id\": \"x\",\n    \"weight\": 1\n}", pretty.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void Missing_values_are_written_as_their_empty_form()
    {
        // Null does not survive a round trip: a null string becomes "", a null list or array
        // becomes [], and a null object becomes one with default fields, which is why banner reads
        // back as non-null.
        var record = new SongRecord { title = null!, banner = null!, scores = null!, banners = null! };

        var json = JsonRecord.ToJson(record);
        var read = JsonRecord.FromJson<SongRecord>(json);

        Assert.Contains("\"title\":\"\"", json);
        Assert.Contains("\"banner\":{\"id\":\"\",\"weight\":0}", json);
        Assert.Contains("\"scores\":[]", json);
        Assert.Contains("\"banners\":[]", json);
        Assert.NotNull(read.banner);
        Assert.Empty(read.banners);
    }

    public class Node
    {
        public int value;
        public Node? next;
    }

    [Fact]
    public void A_self_nesting_type_ends_and_a_cycle_is_refused()
    {
        // A null next is written as an empty Node, which has a null next of its own, so the writer
        // has to stop at some depth and put a literal null there. A real cycle throws instead of
        // being cut off.
        var json = JsonRecord.ToJson(new Node());
        var cycle = new Node();
        cycle.next = cycle;

        Assert.EndsWith("\"next\":null}}}}}}}}}}}", json);
        Assert.Throws<JsonRecordException>(() => JsonRecord.ToJson(cycle));
    }

    public class Holder
    {
        public BaseRecord item = new();
    }

    [Fact]
    public void A_nested_value_is_written_as_its_declared_type_so_it_reads_back()
    {
        // The value is a SongRecord but the field is declared as BaseRecord, so only baseValue is
        // written; title and the rest are lost.
        var json = JsonRecord.ToJson(new Holder { item = new SongRecord { baseValue = 3 } });

        Assert.Equal("{\"item\":{\"baseValue\":3}}", json);
        Assert.Equal(3, JsonRecord.FromJson<Holder>(json).item.baseValue);
    }

    [Fact]
    public void Overwrite_keeps_fields_the_json_lacks_and_ignores_unknown_members()
    {
        var record = Sample();

        // The nested banner is merged in place: weight becomes 8 while id keeps "a". An explicit
        // null does overwrite title, unlike a missing member, and the unknown extra is skipped
        // along with its nested content.
        JsonRecord.FromJsonOverwrite("{\"bpm\":90,\"banner\":{\"weight\":8},\"extra\":[1,{\"a\":2}],\"title\":null}", record);

        Assert.Equal(90, record.bpm);
        Assert.Equal(8, record.banner.weight);
        Assert.Equal("a", record.banner.id);
        Assert.Null(record.title);
        Assert.Equal([10, 20], record.scores);
        Assert.Equal(Difficulty.Hard, record.difficulty);
    }

    /// <summary>
    /// The fraction is cut towards zero, so -3.9 gives -3 where rounding down would give -4. Null
    /// reads as 0 for an integer field.
    /// </summary>
    [Theory]
    [InlineData("{\"bpm\":3.9}", 3)]
    [InlineData("{\"bpm\":-3.9}", -3)]
    [InlineData("{\"bpm\":1e2}", 100)]
    [InlineData("{\"bpm\":null}", 0)]
    public void Integer_fields_keep_the_integer_part_of_a_number(string json, int expected)
    {
        Assert.Equal(expected, JsonRecord.FromJson<SongRecord>(json).bpm);
    }

    /// <summary>
    /// Covers text that is not valid JSON, a root that is not an object, and values of the wrong
    /// kind. 1e20 is a valid number but lies beyond the int range, so it is refused rather than
    /// clamped.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("{")]
    [InlineData("{\"bpm\":1,}")]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("{\"bpm\":\"fast\"}")]
    [InlineData("{\"bpm\":1e20}")]
    [InlineData("{\"unlocked\":1}")]
    [InlineData("{\"scores\":{\"0\":1}}")]
    [InlineData("{\"banners\":[{\"weight\":\"heavy\"}]}")]
    [InlineData("{\"title\":5}")]
    public void Bad_input_raises_JsonRecordException(string json)
    {
        Assert.Throws<JsonRecordException>(() => JsonRecord.FromJson<SongRecord>(json));
    }

    [Fact]
    public void A_wrong_value_names_the_field_it_was_for()
    {
        var exception = Assert.Throws<JsonRecordException>(() => JsonRecord.FromJson<SongRecord>("{\"banners\":[{\"weight\":\"heavy\"}]}"));

        Assert.Contains("banners[0].weight", exception.Message);
    }

    [Fact]
    public void Numbers_json_cannot_hold_are_refused_on_write()
    {
        // JSON has no literal for infinity, so the writer throws instead of producing text that
        // could not be read back.
        Assert.Throws<JsonRecordException>(() => JsonRecord.ToJson(new Point { x = float.PositiveInfinity }));
    }
}
