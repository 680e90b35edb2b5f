/*
 * Plays a song until boxes are on the field, marks them as touched and missed, and clears the
 * field. The test then looks at both sides of the pooling: the pools must count nothing as used,
 * and each box that was live must lie inactive among the free objects with its flags reset.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Boxes;

/// <summary>Boxes put back into their pools come back clean, whichever pool they came from.</summary>
public class PoolResetTests
{
    [Fact]
    public void Clearing_the_field_returns_every_box_of_every_pool_without_its_touch_state()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("thunderhead");
        GameController.notDie = true;
        world.StepUntilPlaying();
        var game = world.Game;
        game.SkipTime(55f);
        // Waiting for a box tagged "ember" makes sure that a tagged note is live as well when the
        // field is cleared.
        Assert.True(world.Host.StepUntil(() => game.LiveBoxes.Any(box => box.noteTag == "ember"), 60 * 20));
        // The list is copied because LiveBoxes is empty after the clearing, and the same boxes are
        // inspected then.
        var onField = game.LiveBoxes.ToList();
        foreach (var box in onField)
            (box.isTouched, box.isTriggerMissed, box.isTriggerPerfect) = (true, true, true);

        game.ClearBoxes(false);

        var pools = new[] { game.boxSquarePool, game.boxSquareLongPool }.Concat(game.specialBoxPoolHash.Values).ToList();
        Assert.All(pools, pool => Assert.Equal(0, pool.UsedCount));
        Assert.Empty(game.LiveBoxes);
        var pooled = pools.SelectMany(pool => pool.FreeObjects).ToList();
        Assert.All(onField, box =>
        {
            Assert.Contains(box.SceneObject, pooled);
            Assert.False(box.SceneObject.ActiveSelf);
            Assert.False(box.isTouched || box.isTriggerMissed || box.isTriggerPerfect);
        });
    }
}
