using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Controller;

/// <summary>
/// Once the pools are warm, a frame of steady play (boxes riding the container, pop-ups and holds animating,
/// keys held) allocates nothing; only frames that change a text or start a
/// tween (a hit, a miss, a turn of the stage to the other singer) may.
/// </summary>
public class SteadyPlayAllocationTests
{
    private const float WarmUntil = 30f;

    [Fact]
    public void Frames_without_a_new_text_allocate_nothing_after_warm_up()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();
        var keys = new LaneKeyPlayer(world.Host, world.Game, PlayerNote.Of(world.Chart));
        var game = world.Game;
        var end = game.musicController!.songLength - 2f;
        long allocated = 0;
        var measured = 0;
        while (game.gameState == GameState.PLAYING && world.MusicTime < end)
        {
            keys.BeforeFrame();
            var events = Events(game);
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.Host.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (world.MusicTime < WarmUntil || Events(game) != events)
                continue;
            allocated += bytes;
            measured++;
        }

        Assert.True(measured > 1000, $"only {measured} steady frames");
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void The_judgement_pop_ups_are_made_before_play_and_a_whole_song_of_hits_makes_no_more()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();
        var pool = world.Game.textTouchEffPool;
        Assert.Equal(2, pool.FreeCount + pool.UsedCount);
        var keys = new LaneKeyPlayer(world.Host, world.Game, PlayerNote.Of(world.Chart));

        while (world.Game.gameState == GameState.PLAYING)
        {
            keys.BeforeFrame();
            world.Host.Step();
        }

        Assert.True(world.Game.perfectCount > 50, $"{world.Game.perfectCount} Perfect hits");
        Assert.Equal(2, pool.FreeCount + pool.UsedCount);
    }

    /// <summary>What changes a text or starts a tween: score, misses, spawns, passes and stage focus changes.</summary>
    private static (int, int, int, int, float, object?) Events(GameController game) =>
        (game.score, game.missCount, game.generatedNoteCount, game.passedBoxCount, game.lastFocusChangeTime,
            game.focusedCharacter);
}
