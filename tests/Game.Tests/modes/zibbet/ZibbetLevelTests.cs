/*
 * Checks how chart text becomes notes, how notes become platforms, and the formulas that grade a
 * landing and shape a hop. LevelFileSongData.FromText parses the text, and PlatformRow takes the
 * resulting notes and exposes the Generator that places platforms, the Placed list and the Music
 * queries. Generator.Init must run before Placed is read. Grade and HopHeight are called directly
 * with plain numbers and need no row.
 */
using Quorvane.Modes.Zibbet;
using Quorvane.Play;
using Quorvane.TestKit;
using Quorvane.AssetForge.Charts;

namespace Quorvane.Game.Tests.Modes.Zibbet;

public class ZibbetLevelTests : FreshWorld
{
    /// <summary>
    /// Three entries: a player's note of length 0.5 at 1.0, a note in lane -1 at 2.0, and an
    /// opponent's short note at 3.0.
    /// </summary>
    private const string TwoNotes = """
        {"bpm":120,"speed_offset":1.5,"num_note":3,"track_1":[{"start_time":0,"end_time":9000,"speed":1,"offset_time":0,"notes":[
          [{"num":1,"note_id":2,"mustHitSection":true,"length":0.5,"start_time":1.0,"note_tag":"duet","notes":[],"extra_notes":[]}],
          [{"num":1,"note_id":-1,"mustHitSection":true,"length":0,"start_time":2.0,"notes":[],"extra_notes":[]}],
          [{"num":1,"note_id":1,"mustHitSection":false,"length":0.1,"start_time":3.0,"notes":[],"extra_notes":[]}]
        ]}]}
        """;

    [Fact]
    public void A_long_note_becomes_pieces_a_step_apart_and_a_negative_lane_is_not_read()
    {
        var level = LevelFileSongData.FromText("fixture", TwoNotes);

        // The length of 0.5 gives pieces at 1.0 and 1.2, the note at 2.0 is dropped for its
        // negative lane, and the length of 0.1 stays a single note. Indices are given after the
        // drop, so they run 0, 1, 2 without a gap.
        Assert.Equal(new[] { 1.0f, 1.2f, 3.0f }, level.levelNotes.Select(n => n.time));
        Assert.Equal(new[] { false, true, false }, level.levelNotes.Select(n => n.isContinuation));
        Assert.Equal(new[] { false, true, false }, level.levelNotes.Select(n => n.isLastPart));
        Assert.Equal(new[] { 0, 1, 2 }, level.levelNotes.Select(n => n.index));
        Assert.Same(level.levelNotes[0], level.levelNotes[1].previous);
        // The links follow the whole list and cross sides: the last piece of the player's note
        // leads on to the opponent's note.
        Assert.Same(level.levelNotes[2], level.levelNotes[1].next);
        // The tag keeps its JSON quotation marks, so code comparing tags from this parser has to
        // expect them.
        Assert.Equal("\"duet\"", level.levelNotes[0].tag);
        Assert.Equal(1.5f, level.speedOffset);
    }

    [Fact]
    public void A_long_note_gives_two_still_platforms_in_one_lane_a_step_apart()
    {
        var level = LevelFileSongData.FromText("fixture", TwoNotes);
        using var row = new PlatformRow(level.levelNotes.Where(n => n.mustHitSection).Select(n => new LevelNote(0, n.time, n.noteId, 1, true, n.length, "")));

        row.Generator.Init();

        // The entry at 0 belongs to no note: it is the starting platform, which is why the two
        // pieces sit at positions 1 and 2 below.
        Assert.Equal(new[] { 0f, 1.0f, 1.2f }, row.Placed.Select(p => p.timePlay));
        Assert.Equal(row.Placed[1].currentLane, row.Placed[2].currentLane);
    }

    [Fact]
    public void At_least_three_package_songs_give_a_full_first_row_at_every_difficulty()
    {
        var full = 0;
        foreach (var song in ContentFiles.SongIds)
        {
            var rows = Enum.GetValues<ChartDifficulty>().Count(difficulty =>
            {
                // Each chart gets its own row, disposed before the next difficulty is tried, and
                // counts only if Init placed as many platforms as the generator draws.
                using var row = new PlatformRow(LevelFileSongData.FromText(song, File.ReadAllText(ContentFiles.Chart(song, difficulty))).levelNotes);
                row.Generator.Init();
                return row.Placed.Count == row.Generator.platformsDrawn;
            });
            if (rows == 3)
                full++;
        }
        Assert.True(full >= 3, full + " songs give full rows");
    }

    [Fact]
    public void The_note_queries_hand_out_each_side_in_order_and_the_opponents_by_time()
    {
        var level = LevelFileSongData.FromText("fixture", TwoNotes);
        using var row = new PlatformRow(level.levelNotes);
        var music = row.Music;

        // GetNextNoteTemp only peeks: the GetNextNote call after it still returns the same note,
        // and the one after that moves on.
        Assert.Same(level.levelNotes[0], music.GetNextNoteTemp(true));
        Assert.Same(level.levelNotes[0], music.GetNextNote(true));
        Assert.Same(level.levelNotes[1], music.GetNextNote(true));
        Assert.Null(music.GetNextNote(true));
        // The time test is strict: a note at 3.0 is not handed out at 3.0 but is at 3.01. Once
        // handed out it does not come back, even at 10.
        Assert.Null(music.GetOpNoteByTime(3.0f, true));
        Assert.Same(level.levelNotes[2], music.GetOpNoteByTime(3.01f, true));
        Assert.Null(music.GetOpNoteByTime(10f, true));

        // The reset clears the used marks and also rewinds the player's side, so its first note is
        // handed out again.
        music.resetData();

        Assert.All(level.levelNotes, note => Assert.False(note.isUsed));
        Assert.Same(level.levelNotes[0], music.GetNextNote(true));
    }

    /// <summary>
    /// The limit of 1.2 is pinned exactly, as COOL includes it and 1.21 is BAD. The others are only
    /// bracketed: PERFECT holds at 0.6 and has ended by 0.8, and GOOD has ended by 1.2.
    /// </summary>
    [Theory]
    [InlineData(0f, BonusTextState.PERFECT, 4)]
    [InlineData(0.6f, BonusTextState.PERFECT, 4)]
    [InlineData(0.8f, BonusTextState.GOOD, 3)]
    [InlineData(1.2f, BonusTextState.COOL, 2)]
    [InlineData(1.21f, BonusTextState.BAD, 1)]
    public void A_landing_is_graded_by_its_distance_from_the_platform(float distance, BonusTextState grade, int points)
    {
        Assert.Equal((grade, points), ZibbetGameManager.Grade(distance));
    }

    /// <summary>
    /// Halfway over a distance of 2 the height is 1, while a distance of 20 stops at the cap of 4.
    /// A quarter of the way gives 0.7071, the sine of 45 degrees times the peak of 1; a parabola
    /// would give 0.75.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 2f, 0f)]
    [InlineData(0.5f, 5f, 2f, 1f)]
    [InlineData(0.5f, 5f, 20f, 4f)]
    [InlineData(0.25f, 5f, 2f, 0.7071f)]
    public void The_hop_rises_in_an_arc_over_the_distance_and_never_above_four(float progress, float jump, float distance, float height)
    {
        Assert.Equal(height, Player.HopHeight(progress, jump, distance), 3);
    }
}
