using Quorvane.Core;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Modes.NoteUp;

/// <summary>A whole song of the Note Up scene, headless: every box rises to the upper line and is judged there.</summary>
public class NoteUpPlayTests
{
    private const string Song = "tutorial";

    [Fact]
    public void Every_rising_box_pressed_at_the_upper_line_is_perfect_and_none_is_missed()
    {
        using var world = new TestWorld().WithStorage().WithAnalytics().OpenNoteUp(Song);
        world.StepUntilPlaying();
        var game = world.Game;
        var keys = new LineKeyPlayer(world.Host, game, box => LaneKeys.Keys[box.lane], box => !box.isOpponent);
        var sawRisingBox = false;
        while (game.gameState == GameState.PLAYING)
        {
            keys.BeforeFrame();
            world.Host.Step();
            foreach (var box in game.LiveBoxes)
            {
                Assert.True(box.isNoteDownToUp);
                sawRisingBox |= box.WorldY > 0;
            }
        }

        Assert.True(sawRisingBox);
        Assert.True(keys.Pressed > 10, $"{keys.Pressed} boxes pressed");
        Assert.Equal(keys.Pressed, game.perfectCount);
        Assert.Equal((0, 0, 0, 0), (game.goodCount, game.coolCount, game.badCount, game.missCount));
        Assert.Equal(100f, game.GetAccuracy());
        Assert.Equal(GamePlayRecord.ModeKind.NodeUp, game.GetResultData().Mode);
        Assert.True(game.GetPerfectArea(false)!.Position.Y > 0);
        Assert.Same(game.GetPerfectArea(false), game.GetPerfectArea(true));
        Assert.Contains(world.Log.All(), line => line.Contains(AnalyticsLine.ProgressionStart("noteup_song_index_0"), StringComparison.Ordinal));
    }

    [Fact]
    public void With_every_box_let_rise_past_the_line_health_drains_and_nothing_is_judged()
    {
        using var world = new TestWorld().WithStorage().OpenNoteUp(Song);
        world.StepUntilPlaying();
        var game = world.Game;
        var start = game.healthBar!.currentHealth;
        world.Host.StepUntil(() => game.gameState != GameState.PLAYING || game.missCount >= 10, 60 * 120);

        Assert.True(game.missCount >= 10, $"{game.missCount} misses");
        Assert.True(game.healthBar.currentHealth < start);
        Assert.Equal(0, game.perfectCount + game.goodCount + game.coolCount + game.badCount);
        Assert.All(game.LiveBoxes, box => Assert.True(box.isNoteDownToUp));
    }
}
