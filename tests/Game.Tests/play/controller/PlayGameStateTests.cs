/*
 * Runs a play, then checks that GameStatic holds its controller and that DebugList.SwapCharacter,
 * called without arguments, exchanges the singers of that same play.
 */
using Quorvane.Core;

namespace Quorvane.Game.Tests.Play.Controller;

public sealed class PlayGameStateTests
{
    [Fact]
    public void The_play_scene_reaches_its_play_through_the_global_game_state_so_sc_swaps_its_singers()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("ember-road");
        world.StepUntilPlaying();
        Assert.Same(world.Game, GameStatic.ins?.gameController);

        var map = world.Game.mapData!;
        var (player, opponent) = (map.myPlayer, map.opPlayer);
        DebugList.SwapCharacter();

        Assert.Same(opponent, map.myPlayer);
        Assert.Same(player, map.opPlayer);
    }
}
