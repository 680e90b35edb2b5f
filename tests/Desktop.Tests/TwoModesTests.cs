using System.Text.RegularExpressions;

namespace Quorvane.Desktop.Tests;

/// <summary>
/// Note Up and a two-player duel in a real window: the rising notes are judged at the upper line, and the duel
/// screen shows notes in both halves while both key sets play.
/// </summary>
[Collection(GameWindows.Name)]
public sealed partial class TwoModesTests(TwoModesRun run) : IClassFixture<TwoModesRun>
{
    [Fact]
    public void Both_modes_play_with_their_keys_and_report_their_own_levels()
    {
        Assert.True(run.Outcome.ExitCode == 0, run.Report);
        Assert.Contains($"id :: {TwoModesRun.SongId} - ", run.Log);
        Assert.Contains(AnalyticsLine.ProgressionStart("noteup_song_index_0"), run.Log);
        Assert.Contains(AnalyticsLine.ProgressionStart("2jammer_song_index_0"), run.Log);
        Assert.DoesNotContain("Exception", run.Log);
        var judged = JudgedLine().Matches(run.Log).Select(match => match.Groups[1].Value).ToList();
        Assert.True(run.Own.Count > 0 && run.Opponent.Count > 0);
        Assert.True(judged.Count >= run.NoteUpNotes.Count * 3 / 4, $"{judged.Count} of {run.NoteUpNotes.Count} Note Up presses judged");
        Assert.Contains("PERFECT", judged);
    }

    /// <summary>Note Up's boxes on screen; in the duel, boxes in each half (each side's boxes are drawn only in its own half).</summary>
    [Theory]
    [InlineData(TwoModesRun.NoteUpShot, 0, 1920)]
    [InlineData(TwoModesRun.DuelBottomShot, 960, 1920)]
    [InlineData(TwoModesRun.DuelTopShot, 0, 960)]
    public void The_screenshots_show_the_notes(string shot, int top, int bottom)
    {
        Assert.True(run.Outcome.ExitCode == 0, run.Report);
        var picture = run.Shot(shot);
        Assert.True(picture is not null, $"no {shot}\n{run.Report}");

        var notes = picture.ReferenceXsWhere(0, top, 1080, bottom, IsNoteColour).Count;

        Assert.True(notes >= 300, $"{notes} note pixels in {shot} between {top} and {bottom}");
    }

    private static bool IsNoteColour((byte R, byte G, byte B) pixel) =>
        Picture.Near(pixel, (198, 92, 255)) || Picture.Near(pixel, (255, 90, 110)) || Picture.Near(pixel, (61, 220, 106));

    [GeneratedRegex(@"judged (PERFECT|GOOD|COOL|BAD) lane")]
    private static partial Regex JudgedLine();
}
