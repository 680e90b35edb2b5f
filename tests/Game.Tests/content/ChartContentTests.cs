/*
 * Checks the packaged chart of each song at each difficulty, mostly in parsed form and once as raw
 * JSON text. Charts yields one row per song and difficulty, Songs one row per song. Each test
 * reads its charts again through ContentFiles, so the tests share no state and can run in any
 * order.
 */
using System.Text.Json.Nodes;
using Quorvane.AssetForge;
using Quorvane.AssetForge.Charts;
using Quorvane.AssetForge.Music;
using Quorvane.Core;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Content;

public class ChartContentTests : FreshWorld
{
    /// <summary>Notes are handed out only until about a second before the track ends.</summary>
    private const double EndMargin = 1.2;

    public static TheoryData<string, ChartDifficulty> Charts()
    {
        var data = new TheoryData<string, ChartDifficulty>();
        foreach (var id in ContentFiles.SongIds)
            foreach (var difficulty in ChartNames.All)
                data.Add(id, difficulty);
        return data;
    }

    public static TheoryData<string> Songs() => new(ContentFiles.SongIds);

    [Theory]
    [MemberData(nameof(Charts))]
    public void Chart_counts_every_entry_and_keeps_notes_inside_the_song(string id, ChartDifficulty difficulty)
    {
        var chart = ContentFiles.ReadChart(id, difficulty);
        var entries = ContentFiles.Entries(chart).ToList();
        var songLength = ContentFiles.TrackSeconds(SongFiles.Instrumental(id));

        Assert.Equal(entries.Count, chart.numNote);
        // The end of the note counts, not its start. In a 60 second track a hold from 58 lasting
        // 0.7 ends at 58.7 and passes, while one lasting 1 ends at 59 and fails, since the limit
        // is 58.8.
        Assert.All(entries, e => Assert.InRange(e.start_time + e.length, 0, songLength - EndMargin));
        // Single throws unless the entry holds exactly one inner note, so this also pins the
        // one-note-per-entry rule.
        Assert.All(entries, e => Assert.Equal(e.start_time, e.notes.Single().startTime));
        Assert.Contains(entries, e => e.mustHitSection);
        Assert.Contains(entries, e => !e.mustHitSection);
        Assert.Contains(entries, e => e.length == 0);
        Assert.Contains(entries, e => e.length >= MelodyWriter.HoldSeconds);
        Assert.True(0 < chart.scoreStar1 && chart.scoreStar1 < chart.scoreStar2 && chart.scoreStar2 < chart.scoreStar3,
            $"stars {chart.scoreStar1} {chart.scoreStar2} {chart.scoreStar3}");
    }

    [Theory]
    [MemberData(nameof(Charts))]
    public void No_note_is_crowded_out_of_its_lane_whichever_side_the_player_sings(string id, ChartDifficulty difficulty)
    {
        var chart = ContentFiles.ReadChart(id, difficulty);
        foreach (var playerSide in new[] { true, false })
        {
            // One slot per lane, renewed for each side, so a note is compared only with earlier
            // notes of the same singer.
            var lastOnLane = new ChartEntry?[4];
            foreach (var entry in ContentFiles.Entries(chart).Where(e => e.mustHitSection == playerSide))
            {
                // The remainder keeps the sign in C#, so a negative id is raised to 0 first; -1 %
                // 4 would index the array at -1. Ids above 3 fold back, as 6 becomes lane 2.
                var lane = Math.Max(entry.note_id, 0) % 4;
                if (lastOnLane[lane] is { } last)
                {
                    Assert.True(entry.start_time - last.start_time > GameConstants.MIN_TIME_BETWEEN_NOTES,
                        $"{id} {difficulty}: lane {lane} notes at {last.start_time} and {entry.start_time}");
                    // A note may start at the very moment the hold ends. Entries must come in time
                    // order, because one that starts before its predecessor fails here.
                    Assert.True(entry.start_time >= last.start_time + last.length,
                        $"{id} {difficulty}: note at {entry.start_time} starts inside the hold at {last.start_time}");
                }
                lastOnLane[lane] = entry;
            }
        }
    }

    [Theory]
    [MemberData(nameof(Charts))]
    public void Chart_texts_hold_short_keys_only_as_member_names(string id, ChartDifficulty difficulty)
    {
        // The game may expand short keys by plain text substitution, so no text value may contain one.
        var root = JsonNode.Parse(File.ReadAllText(ContentFiles.Chart(id, difficulty)))!;
        var texts = Strings(root).ToList();
        // Each key is searched for as a substring of the text, so a key inside a longer word fails
        // too.
        Assert.All(texts, text => Assert.DoesNotContain(ChartShortKeys.LongNames.Keys, text.Contains));
    }

    [Theory]
    [MemberData(nameof(Songs))]
    public void Each_difficulty_is_strictly_denser_than_the_one_below(string id)
    {
        var counts = ChartNames.All.Select(d => ContentFiles.ReadChart(id, d).numNote).ToList();
        // The indexes rely on ChartNames.All running from the easiest difficulty to the hardest.
        Assert.True(counts[0] < counts[1] && counts[1] < counts[2], $"{id}: {string.Join(" < ", counts)}");
    }

    [Fact]
    public void Some_song_changes_tempo_and_some_song_has_tagged_notes()
    {
        var hard = ContentFiles.SongIds.Select(id => ContentFiles.ReadChart(id, ChartDifficulty.Hard)).ToList();
        // An entry bpm of 0 is not a tempo change: in a chart at 120, an entry with 0 is ignored
        // and one with 140 counts.
        Assert.Contains(hard, chart => ContentFiles.Entries(chart).Any(e => e.bpm > 0 && e.bpm != chart.bpm));
        Assert.Contains(hard, chart => ContentFiles.Entries(chart).Any(e => e.note_tag.Length > 0));
    }

    /// <summary>
    /// Walks the tree and yields string values only, never member names. A JSON null appears as a
    /// C# null node, hence the checks before recursing; numbers and booleans yield nothing.
    /// </summary>
    private static IEnumerable<string> Strings(JsonNode node) => node switch
    {
        JsonObject o => o.SelectMany(p => p.Value is null ? [] : Strings(p.Value)),
        JsonArray a => a.SelectMany(v => v is null ? [] : Strings(v)),
        JsonValue v when v.TryGetValue<string>(out var text) => [text],
        _ => [],
    };
}
