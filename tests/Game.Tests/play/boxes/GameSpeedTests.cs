using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Boxes;

/// <summary>The game speed factor moves the time scale and the music together, and refuses 0, negatives and no change.</summary>
public class GameSpeedTests
{
    [Theory]
    [InlineData(1.5f, true, 1.5f)]
    [InlineData(0.5f, true, 0.5f)]
    [InlineData(1f, false, 1f)]
    [InlineData(0f, false, 1f)]
    [InlineData(-2f, false, 1f)]
    public void A_new_positive_factor_sets_the_time_scale_and_the_music_speed(float factor, bool changed, float expected)
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();
        var game = world.Game;

        Assert.Equal(changed, game.changeGameSpeed(factor));

        Assert.Equal(expected, game.gameSpeed);
        Assert.Equal(expected, Time.TimeScale);
        Assert.Equal(expected, game.musicController!.musicPlayer!.MainSource!.Pitch);
    }
}
