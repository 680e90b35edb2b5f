/*
 * Raises the score between revivals, ends the play by game over or a level change, and checks that
 * the run and week totals hold each point once. ContinueAfterRevival already books the points made
 * so far, so an ending that added the whole score again would count them twice.
 */
using Quorvane.Core;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Results;

/// <summary>A play's score reaches the run's and the week's totals once, however many revivals came before its end.</summary>
public class RunTotalsTests
{
    [Theory]
    [InlineData("game over", 1)]
    [InlineData("game over", 2)]
    [InlineData("next", 1)]
    [InlineData("previous", 1)]
    public void After_revivals_the_ending_adds_only_the_points_made_since(string ending, int revivals)
    {
        using var world = new TestWorld().WithStorage().LoseSong();
        var game = world.Game;
        var selection = world.Selection;
        var before = selection.currentScore;
        for (var revival = 1; revival <= revivals; revival++)
        {
            // updateScore takes the play's whole score, not an increase: the second round passes
            // 1000, and the total rises by 500 to before + 1000.
            game.updateScore(500 * revival);
            world.Ui.gReplayScreen!.SetActive(false);
            world.Ui.ContinueAfterRevival();
            Assert.Equal(before + 500 * revival, selection.currentScore);
        }
        game.updateScore(500 * revivals + 200);

        switch (ending)
        {
            case "game over":
                game.gameOver();
                break;
            case "next":
                game.NextLevel();
                break;
            default:
                game.PreviousLevel();
                break;
        }

        // With two revivals the score ends at 1200, of which 1000 is already booked, so the ending
        // adds 200.
        var total = 500 * revivals + 200;
        Assert.Equal(before + total, selection.currentScore);
        Assert.Equal(before + total, selection.weekScore);
        // The high score is the play's own score, without the points the run held before it.
        Assert.Equal(total, GameStatic.getHighScore(TestWorld.LostSong));
    }
}
