/*
 * Attaches a hand-built TapAreaGroupButton to a running play scene and compares its two halves,
 * frame by frame, with what the live boxes imply. The test links one box to another itself, then
 * recomputes the expected lighting from lane, height and link after each step.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Controller;

/// <summary>The halves of the tap-area buttons light while linked boxes of their lanes are near the line.</summary>
public class TapAreaGroupTests
{
    [Fact]
    public void A_half_is_lit_exactly_while_a_linked_box_of_its_lanes_is_near_the_line()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        GameController.notDie = true;
        var group = new SceneObject("Group").AddComponent<TapAreaGroupButton>();
        group.groupButtonLeft = new SceneObject("Left", group.Transform);
        group.groupButtonRight = new SceneObject("Right", group.Transform);
        world.StepUntilPlaying();
        var game = world.Game;
        BoxBase? Near() => game.LiveBoxes.FirstOrDefault(box => box.WorldY is > -3f and < 1f);
        // Two live boxes are needed because the one near the line is linked to a different one.
        Assert.True(world.Host.StepUntil(() => Near() is not null && game.LiveBoxes.Count > 1, 60 * 30));
        var linked = Near()!;
        linked.relationshipBox = game.LiveBoxes.First(box => box != linked);
        var litFrames = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            world.Host.Step();
            // The list is rebuilt after the step, so it sees the same box positions as the
            // buttons. Heights of exactly -3 and 1 fall outside; lanes 0 and 1 light the left
            // half, the rest the right.
            var near = game.LiveBoxes.Where(box => box.relationshipBox is not null && box.WorldY > -3f && box.WorldY < 1f).ToList();
            Assert.Equal(near.Any(box => box.lane < 2), group.groupButtonLeft.ActiveSelf);
            Assert.Equal(near.Any(box => box.lane >= 2), group.groupButtonRight.ActiveSelf);
            litFrames += group.groupButtonLeft.ActiveSelf || group.groupButtonRight.ActiveSelf ? 1 : 0;
        }

        // Without this check the loop would also pass if both halves stayed dark throughout.
        Assert.True(litFrames > 0, "the linked box never lit its half");
    }
}
