/*
 * Checks that a chart written with short member names parses to the same data as one written with
 * long names. Tests rewrite the names in a long-form fixture, parse both texts through Parsed and
 * compare their ChartDump strings. The rest cover the limits of the mapping: it applies to member
 * names and not to values, and one object may not name the same member in both forms.
 */
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Music;

public class ChartShortKeysTests : FreshWorld
{
    private static readonly string LongForm = Fixture.Text("all-long-keys.json");

    [Theory]
    [InlineData("a1", "singer")]
    [InlineData("b1", "start_time")]
    [InlineData("c1", "min_length")]
    [InlineData("d1", "max_length")]
    [InlineData("e1", "num_note")]
    [InlineData("f1", "mustHitSection")]
    [InlineData("g1", "track_1")]
    [InlineData("h1", "note_id")]
    [InlineData("i1", "sub_size_y")]
    [InlineData("k1", "size_y")]
    [InlineData("l1", "extra_notes")]
    [InlineData("n1", "length")]
    [InlineData("o1", "notes")]
    [InlineData("p1", "num")]
    [InlineData("q1", "note_tag")]
    public void A_short_member_name_reads_as_its_long_key(string shortKey, string longKey)
    {
        // Without this check a key missing from the fixture would leave the text unchanged, and
        // the comparison below would pass without testing anything.
        Assert.Contains($"\"{longKey}\":", LongForm);

        // The quotes and colon are part of the search, so replacing "length" does not touch
        // "min_length", nor a value that happens to hold the same word.
        var written = LongForm.Replace($"\"{longKey}\":", $"\"{shortKey}\":");

        Assert.Equal(ChartDump.Of(Parsed(LongForm)), ChartDump.Of(Parsed(written)));
    }

    [Fact]
    public void The_table_has_exactly_the_fifteen_short_keys()
    {
        Assert.Equal(15, ChartShortKeys.LongNames.Count);
        // The names run from a1 to q1 with j1 and m1 left out, which makes fifteen.
        Assert.DoesNotContain("j1", ChartShortKeys.LongNames.Keys);
        Assert.DoesNotContain("m1", ChartShortKeys.LongNames.Keys);
    }

    [Fact]
    public void A_chart_written_all_short_equals_its_long_form()
    {
        var written = LongForm;
        // Replacements build on each other, so the final text has all the short names at once.
        foreach (var (shortKey, longKey) in ChartShortKeys.LongNames)
            written = written.Replace($"\"{longKey}\":", $"\"{shortKey}\":");

        Assert.Equal(ChartDump.Of(Parsed(LongForm)), ChartDump.Of(Parsed(written)));
    }

    [Fact]
    public void Short_keys_inside_values_are_left_whole()
    {
        var chart = Parsed(Fixture.Text("short-keys-inside-values.json"));

        Assert.Equal("Mission1", chart.songName);
        Assert.Equal("DJ a1 b1 feat. o1", chart.singer);
        // ToJsonString keeps the surrounding quotes of a JSON string, so they belong to the
        // expected text here and in the tags below.
        Assert.Equal("\"g1 h1\"", chart.segments[0].segment_name!.ToJsonString());
        var groups = chart.segments[0].notes;
        Assert.Equal("\"n1-q1\"", groups[0][0].note_tag);
        Assert.Equal("\"a1\"", groups[1][0].note_tag);
        Assert.Equal(0.5f, groups[0][0].notes[0].startTime);
    }

    [Theory]
    [InlineData("""{"a1":"one","singer":"two"}""")]
    [InlineData("""{"g1":[{"b1":0,"start_time":5}]}""")]
    public void A_member_written_in_both_forms_in_one_object_is_malformed(string text)
    {
        // In the first case a1 and singer both set the singer. Parse reports this through a failed
        // result with no chart instead of choosing one of the values.
        var result = SongChartData.Parse("song", text);

        Assert.False(result.Succeeded);
        Assert.Null(result.Chart);
    }

    [Fact]
    public void Both_forms_may_be_mixed_across_objects()
    {
        // b1 belongs to the segment and start_time to the entry inside it, so neither object names
        // its start twice.
        var chart = Parsed("""{"a1":"Mixed","track_1":[{"b1":10,"notes":[[{"start_time":1.5,"h1":2}]]}]}""");

        Assert.Equal("Mixed", chart.singer);
        Assert.Equal(10, chart.segments[0].start_time);
        Assert.Equal(2, chart.segments[0].notes[0][0].note_id);
    }

    private static SongChartData Parsed(string text)
    {
        var result = SongChartData.Parse("song", text);
        // Passing the parser's error as the message shows why a fixture was rejected.
        Assert.True(result.Succeeded, result.Error);
        return result.Chart!;
    }
}
