/*
 * Feeds JSON text to the two readers of ChartEventReader and checks the records they append to the
 * caller's list. The first tests fix how one story note and one event group map to id, time, side,
 * values and tag. The later ones pass broken text, first chosen by hand and then mangled from real
 * content, and require that the readers drop what they cannot read without throwing.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Music;

/// <summary>The story chart and the event file become timed records; what does not read is skipped, never thrown.</summary>
public class ChartEventReaderTests
{
    /// <summary>
    /// Four sections, of which only the first and last hold a note: one lacks sectionNotes and one
    /// has it empty, and neither may add a record.
    /// </summary>
    private const string StoryChart =
        """{"song":{"notes":[{"mustHitSection":true,"sectionNotes":[[1500,4,"Hey","",""]]},{"mustHitSection":false},{"sectionNotes":[]},{"mustHitSection":false,"sectionNotes":[[2500,1,7,"a"]]}]}}""";

    [Theory]
    [InlineData(false, "Hey", "7")]
    [InlineData(true, "Hey--", "7-a-")]
    public void A_story_chart_note_gives_its_id_time_side_values_and_tag(bool convert, string tag, string secondTag)
    {
        var records = new List<ChartEventRecord>();

        ChartEventReader.ReadStoryChart(StoryChart, convert, records);

        // Times in the file are milliseconds, so 1500 becomes 1.5. With convert on, the tag joins
        // the three values with hyphens, so "Hey" with two empty values gives "Hey--"; with it
        // off, the tag is the first value alone.
        Assert.Equal(2, records.Count);
        var first = records[0];
        Assert.Equal((4, 1.5f, true, tag), (first.id, first.time, first.mustHitSection, first.tag));
        Assert.Equal(("Hey", "", ""), (first.value1, first.value2, first.value3));
        Assert.Equal((1, 2.5f, false, secondTag), (records[1].id, records[1].time, records[1].mustHitSection, records[1].tag));
        // The row [2500,1,7,"a"] stops after two values: the number 7 is read as text, and the
        // absent third value is null, unlike the empty strings of the first note. In the joined
        // tag it still counts as empty, giving "7-a-".
        Assert.Equal(("7", "a", null), (records[1].value1, records[1].value2, records[1].value3));
    }

    [Fact]
    public void An_event_group_gives_one_record_per_event_at_the_group_s_time_on_the_player_s_side()
    {
        var records = new List<ChartEventRecord>();

        ChartEventReader.ReadEventFile("""{"song":{"events":[[2000,[["Lyric","InGameShowText","Hi"],["Add Camera Zoom","",""]]]]}}""", records);

        // An event carries no id or side of its own, so its records get -1 and true. Both share
        // the group's 2000 ms as 2 seconds, and their tags are joined although no convert flag is
        // passed.
        Assert.Equal([(-1, 2f, true, "Lyric-InGameShowText-Hi"), (-1, 2f, true, "Add Camera Zoom--")],
            records.Select(r => (r.id, r.time, r.mustHitSection, r.tag)));
        Assert.Equal(("Lyric", "InGameShowText", "Hi"), (records[0].value1, records[0].value2, records[0].value3));
    }

    /// <summary>Files that do not parse, entries of the wrong shape, and a good entry after a bad one.</summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("{", 0, 0)]
    [InlineData("[]", 0, 0)]
    [InlineData("""{"song":[]}""", 0, 0)]
    [InlineData("""{"song":{"notes":{"a":1},"events":"x"}}""", 0, 0)]
    [InlineData("""{"song":{"notes":[3,{"sectionNotes":[["x",1],[100,1.5],[100],null,[100,2,"ok"]]}],"events":[[1e999,[]],["x"],[100,[["ok"],5,[null,{"a":1}]]]]}}""", 1, 2)]
    [InlineData("""{"song":{"notes":[{"sectionNotes":[[100,1,"ok"]]}],"events":[[100,[["ok"]]]]}} trailing""", 0, 0)]
    public void A_broken_file_keeps_what_reads_and_never_throws(string text, int storyRecords, int eventRecords)
    {
        using var world = new TestWorld().WithStorage();
        var story = new List<ChartEventRecord>();
        var events = new List<ChartEventRecord>();

        ChartEventReader.ReadStoryChart(text, false, story);
        ChartEventReader.ReadEventFile(text, events);

        // In the mixed row only [100,2,"ok"] survives among the story notes, as the others lack a
        // whole-number id or a numeric time. Its last event group gives two records, the bare 5
        // being dropped. Text after the closing brace costs the whole file, hence zero for both.
        Assert.Equal((storyRecords, eventRecords), (story.Count, events.Count));
    }

    /// <summary>
    /// Characters that carry meaning in JSON, so a replacement is likely to break structure,
    /// numbers, escapes or literals rather than just alter a name.
    /// </summary>
    private const string Marks = "[]{},:\"0-9.e\\ntf";

    /// <summary>The package event file and story chart, with seeded random bytes dropped, doubled or replaced.</summary>
    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    public void Mangled_package_event_files_never_throw(int seed)
    {
        using var world = new TestWorld().WithStorage();
        // A fixed seed repeats the same edits on each run, so a failing case can be reproduced.
        var random = new Random(seed);
        foreach (var file in new[] { "Level/snowblind-events.json", "Level/snowblind-story.json" })
        {
            var text = File.ReadAllText(ContentFiles.PathOf(file));
            for (var round = 0; round < 200; round++)
            {
                var mangled = new System.Text.StringBuilder(text);
                // Makes one to three edits, since the upper bound of Next is exclusive. The length
                // check stops the loop before an edit would index into empty text.
                for (var edit = random.Next(1, 4); edit > 0 && mangled.Length > 0; edit--)
                {
                    var at = random.Next(mangled.Length);
                    switch (random.Next(3))
                    {
                        case 0: mangled.Remove(at, 1); break;
                        case 1: mangled.Insert(at, mangled[at]); break;
                        default: mangled[at] = Marks[random.Next(Marks.Length)]; break;
                    }
                }
                var records = new List<ChartEventRecord>();
                ChartEventReader.ReadStoryChart(mangled.ToString(), random.Next(2) == 0, records);
                // Both readers get the same text whichever file it came from, so each also meets a
                // layout meant for the other.
                ChartEventReader.ReadEventFile(mangled.ToString(), records);
                Assert.All(records, record => Assert.NotNull(record.tag));
            }
        }
    }
}
