/*
 * Sets the judgement counts of a running play by hand, ends it and counts the lines of the result
 * text after each second.
 */
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Results;

/// <summary>The result panel writes its lines a second apart; only players in the top 90 percent read their rank.</summary>
public class ResultRoutineTests
{
    /// <summary>
    /// Ten perfects rank in the top 1 percent and get the fourth line; six misses rank at 91 or
    /// worse and stop at three.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 3)]
    [InlineData(10, 0, 4)]
    public void The_result_is_written_line_by_line_and_names_the_rank_below_the_top_91_percent(int perfect, int misses,
        int lines)
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();
        var game = world.Game;
        (game.perfectCount, game.missCount, game.passedCountedBoxCount) = (perfect, misses, perfect + misses);
        game.EndSong();
        var result = TestWorld.Shown<KovoGameResult>()!;
        var written = new List<int>();

        for (var second = 0; second < 6; second++)
        {
            world.Host.StepSeconds(1);
            written.Add(result.txtResult!.Value.Split('\n').Length);
        }

        // Ranks above 91 are capped, since the test only needs the poor play to be at or past the
        // limit.
        Assert.Equal(lines == 4 ? 1 : 91, Math.Min(game.GetTopPercent(), 91));
        Assert.Equal(lines, written[^1]);
        // One line after the first second, two after the second, and so on, with none skipped.
        Assert.Equal(Enumerable.Range(1, lines), written.Take(lines));
        Assert.True(result.isShown);
    }
}
