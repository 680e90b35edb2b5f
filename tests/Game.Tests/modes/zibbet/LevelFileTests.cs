/*
 * Checks how LevelFileSongData turns level JSON into notes, song data and star scores. Most tests
 * hand text to FromText through the Level helper, while the tests about file location use the
 * constructor, which looks up a name in the data folder and the packaged content. Failures are
 * observed through the world's log and through what the level still holds, not through exceptions.
 * Note lists are compared in order, so sequence matters as much as content.
 */
using Quorvane.Engine;
using Quorvane.Modes.Zibbet;
using Quorvane.TestKit;

namespace Quorvane.Game.Tests.Modes.Zibbet;

/// <summary>Level files: where they are read from, how their keys and values are read, and what a broken one keeps.</summary>
public sealed class LevelFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, theory rows included, so files
    /// and log lines from one case do not reach the next.
    /// </summary>
    private readonly TestWorld world = new TestWorld().WithStorage().WithContent();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A whole step is 0.2 seconds. A length of 0.4 gives parts at 2 and 2.2, and 1.0 gives five
    /// parts, the last starting at 2.8, one step before the end. At 0.39 there is less than two
    /// steps, so the note stays whole.
    /// </summary>
    [Theory]
    [InlineData(0.39f, new[] { 2f })]
    [InlineData(0.4f, new[] { 2f, 2.2f })]
    [InlineData(1.0f, new[] { 2f, 2.2f, 2.4f, 2.6f, 2.8f })]
    public void A_note_of_two_steps_or_more_is_cut_into_one_note_a_whole_step(float length, float[] times)
    {
        // The invariant culture keeps the decimal point. A culture that writes 0,4 would make the
        // JSON malformed.
        var level = Level("""{"track_1":[{"notes":[{"0":{"note_id":1,"start_time":2,"length":LEN}}]}]}""".Replace("LEN",
            length.ToString(System.Globalization.CultureInfo.InvariantCulture)));

        Assert.Equal(times, level.levelNotes.Select(n => n.time), new ToleranceComparer());
        Assert.Equal(Enumerable.Range(0, times.Length), level.levelNotes.Select(n => n.index));
        Assert.Equal(times.Select((_, i) => i > 0), level.levelNotes.Select(n => n.isContinuation));
        // A note that was not cut is neither a continuation nor a last part, hence the extra check
        // on the number of parts.
        Assert.Equal(times.Select((_, i) => times.Length > 1 && i == times.Length - 1), level.levelNotes.Select(n => n.isLastPart));
        // Every part carries the length of the whole note, not its own 0.2 seconds.
        Assert.All(level.levelNotes, n => Assert.Equal((1, length, 1), (n.noteId, n.length, n.weight)));
    }

    /// <summary>
    /// Without the first score, the given 50 is dropped and 10, 20 and 1000 apply together. With
    /// it, the file's values stand and the missing third is 0, not 1000.
    /// </summary>
    [Theory]
    [InlineData("""{"score_star_2":50}""", 10, 20, 1000)]
    [InlineData("""{"score_star_1":5,"score_star_2":50}""", 5, 50, 0)]
    public void Star_scores_take_the_defaults_as_a_group_when_the_first_is_missing(string text, int first, int second, int third)
    {
        var level = Level(text);

        Assert.Equal((first, second, third), (level.scoreStar1, level.scoreStar2, level.scoreStar3));
    }

    [Fact]
    public void Short_keys_are_read_as_member_names_and_never_change_a_value()
    {
        var level = Level(Fixture.Text("short-keys-inside-values.json"));

        // The expected values themselves contain text such as a1 and o1, so a plain replacement
        // over the whole file would alter them. The tag keeps its JSON quotation marks.
        Assert.Equal(("Mission1", "DJ a1 b1 feat. o1", 2), (level.songName, level.singer, level.numNote));
        Assert.Equal([(0.5f, 0, true, "\"n1-q1\""), (1.0f, 1, false, "\"a1\"")],
            level.levelNotes.Select(n => (n.time, n.noteId, n.mustHitSection, n.tag)));
    }

    /// <summary>A file cut short reads nothing; one whose second segment is malformed keeps its values and first segment.</summary>
    [Theory]
    [InlineData("truncated-chart.json", null, 0)]
    [InlineData("segment-not-an-object.json", "Half Good", 1)]
    public void A_level_file_that_fails_keeps_what_was_read_before_and_logs_the_failure(string fixture, string? name, int notes)
    {
        var level = Level(Fixture.Text(fixture));

        Assert.Equal((name, notes), (level.songName, level.levelNotes.Count));
        Assert.Single(world.Log.Messages(LogLevel.Error), m => m.StartsWith("Level file of fixture failed: ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_level_file_in_the_data_folder_wins_over_the_packaged_one_of_the_same_name()
    {
        // Reading the packaged level first, while the folder has no such file, proves that it
        // holds more than ten notes. The single note read later can then only come from the
        // folder.
        Assert.True(new LevelFileSongData("sunday-drive", "sunday-drive").levelNotes.Count > 10);
        world.Folder.WriteAllText("sunday-drive.json", """{"num_note":1,"track_1":[{"notes":[[{"note_id":3,"start_time":1.5,"mustHitSection":true}]]}]}""");

        var level = new LevelFileSongData("sunday-drive", "sunday-drive");

        Assert.Equal([(1.5f, 3, true)], level.levelNotes.Select(n => (n.time, n.noteId, n.mustHitSection)));
        Assert.Contains("Load file name sunday-drive", world.Log.Messages(LogLevel.Info));
    }

    [Theory]
    [InlineData("../sunday-drive")]
    [InlineData("Level/sunday-drive")]
    [InlineData("")]
    public void A_level_name_that_is_not_a_plain_file_name_reads_nothing(string name)
    {
        // A valid file lies under the plain name, so a loader that cut the path down to its last
        // part would find a note and fail the test.
        world.Folder.WriteAllText("sunday-drive.json", """{"track_1":[{"notes":[[{"note_id":3,"start_time":1.5}]]}]}""");

        Assert.Empty(new LevelFileSongData("sunday-drive", name).levelNotes);
        Assert.Contains("Level file " + name + " could not be found", world.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void Swapping_sides_flips_every_note()
    {
        // The second note leaves out mustHitSection, which reads as false, so the flip is checked
        // in both directions.
        var level = Level("""{"track_1":[{"notes":[[{"note_id":1,"start_time":1,"mustHitSection":true}],[{"note_id":2,"start_time":2}]]}]}""");

        level.SwapSides();

        Assert.Equal([false, true], level.levelNotes.Select(n => n.mustHitSection));
    }

    /// <summary>
    /// The name "fixture" is the one expected in the logged failure message.
    /// </summary>
    private static LevelFileSongData Level(string text) => LevelFileSongData.FromText("fixture", text);

    private sealed class ToleranceComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) < 1e-4f;

        /// <summary>
        /// Equality within a tolerance cannot be matched by hashing the value, since two equal
        /// floats could hash differently. A constant keeps the contract.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
