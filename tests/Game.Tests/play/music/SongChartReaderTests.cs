/*
 * Pins down how SongChartData.Parse turns chart text into segments, groups and entries. The reader
 * is lenient with single values, where a missing key or a wrong type reads as a default, and
 * strict with structure, where a wrong container or a repeated key fails the whole chart. Tests of
 * good charts go through Parsed, which insists on success and returns the chart; tests of broken
 * ones call Parse and inspect the result. Short texts are written inline and longer charts come
 * from fixtures.
 */
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Music;

public class SongChartReaderTests : FreshWorld
{
    [Fact]
    public void Song_wide_values_are_read_from_their_keys()
    {
        var chart = Parsed(Fixture.Text("all-long-keys.json"), songId: "long-form");

        // The id is the one handed to Parse.
        Assert.Equal("long-form", chart.songId);
        Assert.Equal("Long Form", chart.songName);
        Assert.Equal("The Long Keys", chart.singer);
        Assert.Equal((3, 9, 4, 128, 0.25f), (chart.minLength, chart.maxLength, chart.numNote, chart.bpm, chart.speedOffset));
        Assert.Equal((11, 22, 333), (chart.scoreStar1, chart.scoreStar2, chart.scoreStar3));
    }

    [Fact]
    public void Missing_keys_read_as_zero_false_empty_or_none()
    {
        // The smallest text that yields an entry: one segment holding one group with one empty
        // object.
        var chart = Parsed("""{"track_1":[{"notes":[[{}]]}]}""");

        // Missing text has two forms: the song name, singer and segment name are null, while an
        // entry's note_tag is an empty string.
        Assert.Null(chart.songName);
        Assert.Null(chart.singer);
        Assert.Equal((0, 0, 0, 0, 0f), (chart.minLength, chart.maxLength, chart.numNote, chart.bpm, chart.speedOffset));
        var entry = chart.segments[0].notes[0][0];
        Assert.Equal((0, 0, false, "", 0f, 0f, 0f, 0), (entry.num, entry.note_id, entry.mustHitSection, entry.note_tag,
            entry.length, entry.size_y, entry.start_time, entry.bpm));
        Assert.Empty(entry.notes);
        Assert.Empty(entry.extra_notes);
        Assert.Null(chart.segments[0].segment_name);
    }

    /// <summary>
    /// Leaving out track_1 is allowed and gives an empty list, whereas a track_1 that is not an
    /// array fails.
    /// </summary>
    [Fact]
    public void An_empty_object_is_a_chart_without_segments()
    {
        Assert.Empty(Parsed("{}").segments);
    }

    /// <summary>
    /// The first score decides for all three. When score_star_1 is missing or null, the defaults
    /// 10, 20 and 1000 replace the others even if the text gives them, so a lone score_star_3 of 7
    /// still reads as 1000. When it is present, a missing second or third score is 0 and not its
    /// default.
    /// </summary>
    [Theory]
    [InlineData("{}", 10, 20, 1000)]
    [InlineData("""{"score_star_2":15}""", 10, 20, 1000)]
    [InlineData("""{"score_star_1":null,"score_star_3":7}""", 10, 20, 1000)]
    [InlineData("""{"score_star_1":5}""", 5, 0, 0)]
    [InlineData("""{"score_star_1":5,"score_star_3":50}""", 5, 0, 50)]
    [InlineData("""{"score_star_1":1,"score_star_2":2,"score_star_3":3}""", 1, 2, 3)]
    public void Star_scores_take_their_defaults_as_a_group(string text, int star1, int star2, int star3)
    {
        var chart = Parsed(text);

        Assert.Equal((star1, star2, star3), (chart.scoreStar1, chart.scoreStar2, chart.scoreStar3));
    }

    /// <summary>
    /// Integer division does the rounding: 7 notes give 7/4 = 1 and 7/2 = 3, and 10 give 2 and 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(7, 1, 3, 7)]
    [InlineData(10, 2, 5, 10)]
    public void The_note_milestones_are_a_quarter_a_half_and_all_of_the_note_count_rounded_down(int notes, int first, int second, int third)
    {
        // Of the three closing braces, the first two end the hole and the last closes the JSON
        // object.
        var chart = Parsed($$"""{"num_note":{{notes}}}""");

        Assert.Equal((first, second, third), (chart.noteMilestone1, chart.noteMilestone2, chart.noteMilestone3));
    }

    /// <summary>
    /// Fractions are cut toward zero, so -2.7 gives -2 and not -3. A number inside a string is
    /// accepted; other strings, booleans, null and arrays read as 0 without failing the chart.
    /// </summary>
    [Theory]
    [InlineData("3.9", 3)]
    [InlineData("-2.7", -2)]
    [InlineData("\"12\"", 12)]
    [InlineData("\"twelve\"", 0)]
    [InlineData("true", 0)]
    [InlineData("null", 0)]
    [InlineData("[4]", 0)]
    public void An_integer_field_takes_the_integer_part_of_a_number(string value, int expected)
    {
        Assert.Equal(expected, Parsed($$"""{"num_note":{{value}}}""").numNote);
    }

    /// <summary>
    /// The tag is kept as JSON text, not as a decoded value: a string keeps its quotes, an object
    /// loses the spaces between its tokens, and letters such as Đ and the angle brackets are not
    /// escaped. Null becomes an empty string.
    /// </summary>
    [Theory]
    [InlineData("\"x\"", "\"x\"")]
    [InlineData("\"Đường <1>\"", "\"Đường <1>\"")]
    [InlineData("7", "7")]
    [InlineData("{\"who\": \"op\"}", "{\"who\":\"op\"}")]
    [InlineData("null", "")]
    public void A_note_tag_keeps_its_compact_JSON_form(string value, string expected)
    {
        var chart = Parsed($$"""{"track_1":[{"notes":[[{"note_tag":{{value}}}]]}]}""");

        Assert.Equal(expected, chart.segments[0].notes[0][0].note_tag);
    }

    [Fact]
    public void Tempo_changes_are_kept_on_their_entries_and_segment_speeds_on_every_entry()
    {
        var chart = Parsed(Fixture.Text("tempo-changes.json"));

        Assert.Equal(96, chart.bpm);
        Assert.Equal(2, chart.segments.Count);
        // Flattens segments, then groups, then entries, so the lists below follow file order
        // across segment borders.
        var entries = chart.segments.SelectMany(s => s.notes.SelectMany(g => g)).ToList();
        // An entry's bpm is kept as written, even -5, and leaves the chart's own 96 alone.
        Assert.Equal([0, 150, 0, -5], entries.Select(e => e.bpm));
        Assert.Equal([2f, 2f, 3.5f, 3.5f], entries.Select(e => e.speed));
        Assert.Equal([1.25f, 2.5f, 10.4f, 11.2f], entries.Select(e => e.start_time));
        // Segment bounds are on a larger scale than entry times: 10000 to 20000 here, against 10.4
        // and 11.2 for the last entries.
        Assert.Equal((10000, 20000), (chart.segments[1].start_time, chart.segments[1].end_time));
    }

    [Fact]
    public void Hold_notes_keep_their_lengths_and_extra_notes_their_offsets()
    {
        var groups = Parsed(Fixture.Text("hold-notes.json")).segments[0].notes;

        var hold = groups[0][0];
        Assert.Equal((1.5f, 6.0f), (hold.length, hold.size_y));
        // The entry's note has the entry's own length and size with offset 0. The extra note below
        // shares its id, 5, but has its own start, length, size and an offset of 12.
        var note = Assert.Single(hold.notes);
        Assert.Equal((5, 0.9f, 1.0f, 1.5f, 0, 6.0f), (note.noteId, note.vol, note.startTime, note.length, note.offset, note.subSizeY));
        var extra = Assert.Single(hold.extra_notes);
        Assert.Equal((5, 0.3f, 1.75f, 0.5f, 12, 2.0f), (extra.noteId, extra.vol, extra.startTime, extra.length, extra.offset, extra.subSizeY));

        var tap = groups[1][0];
        Assert.Equal((0f, 1.6f), (tap.length, tap.size_y));
        Assert.Empty(tap.extra_notes);
    }

    /// <summary>
    /// The boolean true and the string "true" both count as set; the number 1 does not.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    [InlineData("\"true\"", true)]
    [InlineData("1", false)]
    [InlineData("null", false)]
    public void The_section_owner_is_the_entry_mustHitSection_flag(string value, bool expected)
    {
        var chart = Parsed($$"""{"track_1":[{"notes":[[{"mustHitSection":{{value}}}]]}]}""");

        Assert.Equal(expected, chart.segments[0].notes[0][0].mustHitSection);
    }

    [Fact]
    public void Sections_of_both_owners_alternate_in_file_order()
    {
        var entries = Parsed(Fixture.Text("tempo-changes.json")).segments.SelectMany(s => s.notes.SelectMany(g => g));

        Assert.Equal([true, true, false, false], entries.Select(e => e.mustHitSection));
    }

    [Fact]
    public void Groups_and_entries_keep_file_order()
    {
        var groups = Parsed(Fixture.Text("all-long-keys.json")).segments[0].notes;

        // The nested comparison also checks where groups end: a flat list would not notice entry 2
        // moving into the second group.
        Assert.Equal([[1, 2], [3]], groups.Select(g => g.Select(e => e.num).ToArray()).ToArray());
    }

    [Theory]
    [InlineData("truncated-chart.json")]
    [InlineData("segment-not-an-object.json")]
    public void A_broken_chart_file_gives_no_chart(string fixture)
    {
        var result = SongChartData.Parse("song", Fixture.Text(fixture));

        Assert.False(result.Succeeded);
        Assert.Null(result.Chart);
        Assert.False(string.IsNullOrEmpty(result.Error));
    }

    /// <summary>
    /// The cases go down level by level: the root, track_1, notes, a group, an entry's notes and
    /// its extra_notes. The last one is well shaped but repeats a key.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("[]")]
    [InlineData("\"chart\"")]
    [InlineData("""{"track_1":{}}""")]
    [InlineData("""{"track_1":[{"notes":{}}]}""")]
    [InlineData("""{"track_1":[{"notes":[{}]}]}""")]
    [InlineData("""{"track_1":[{"notes":[[1]]}]}""")]
    [InlineData("""{"track_1":[{"notes":[[{"notes":[2]}]]}]}""")]
    [InlineData("""{"track_1":[{"notes":[[{"extra_notes":"none"}]]}]}""")]
    [InlineData("""{"singer":"a","singer":"b"}""")]
    public void Text_not_shaped_like_a_chart_gives_no_chart(string text)
    {
        var result = SongChartData.Parse("song", text);

        Assert.False(result.Succeeded);
        Assert.Null(result.Chart);
    }

    private static SongChartData Parsed(string text, string songId = "song")
    {
        var result = SongChartData.Parse(songId, text);
        // Checked before the chart is used, so a failed parse shows the reader's error instead of
        // a null reference.
        Assert.True(result.Succeeded, result.Error);
        return result.Chart!;
    }
}
