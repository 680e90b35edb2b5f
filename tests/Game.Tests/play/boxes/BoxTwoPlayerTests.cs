using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Boxes;

/// <summary>On a two-player screen one side's boxes rise and draw only inside the mask, the other's only outside it.</summary>
public class BoxTwoPlayerTests
{
    [Fact]
    public void The_rising_side_draws_inside_the_mask_and_the_falling_side_outside_it()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        GameController.notDie = true;
        var game = world.Game;
        game.isTwoJammerMode = true;
        world.StepUntilPlaying();

        // The free-play field carries the rising side away at once, so the boxes are read wherever they are.
        BoxBase[] Boxes() => Component.FindObjectsOfType<BoxBase>(includeInactive: true);
        Assert.True(world.Host.StepUntil(() => Boxes().Any(box => box.isOpponent) && Boxes().Any(box => !box.isOpponent), 60 * 20));

        // Boxes made ready at load and never placed for a note carry no side yet.
        Assert.All(Boxes().Where(box => box.boxID > 0), box =>
        {
            Assert.Equal(box.isOpponent, box.isNoteDownToUp);
            var expected = box.isNoteDownToUp ? SpriteMaskInteraction.VisibleInsideMask : SpriteMaskInteraction.VisibleOutsideMask;
            Assert.Equal(expected, box.icon!.GetComponent<SpriteMasking>()!.Interaction);
        });
    }
}
