using Quorvane.Core;

namespace Quorvane.Game.Tests.Play.Controller;

public sealed class PlayGameStateTests
{
    [Fact]
    public void The_play_scene_reaches_its_play_through_the_global_game_state_so_sc_swaps_its_singers()
    {
        using var bed = new TestWorld().WithStorage().OpenPlay("ember-road");
        bed.StepUntilPlaying();
        Assert.Same(bed.Game, GameStatic.ins?.gameController);

        var map = bed.Game.mapData!;
        var (player, opponent) = (map.myPlayer, map.opPlayer);
        DebugList.SwapCharacter();

        Assert.Same(opponent, map.myPlayer);
        Assert.Same(player, map.opPlayer);
    }
}
