/*
 * Swaps the opponent in a running play scene for a newly registered character and expects the
 * bar's opponent icon to hold that character's own sprite straight after the call, with no frame
 * stepped between.
 */
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Play.Hud;

public sealed class HealthBarFacesTests
{
    [Fact]
    public void A_new_opponent_on_the_stage_shows_its_face_on_the_bar_at_once()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("ember-road");
        world.StepUntilPlaying();
        Assert.True(CharacterTemplates.Register("op-frost"));
        var newcomer = Templates.Get("chars/op-frost")!.Instantiate()!;

        world.Game.mapData!.ChangeOpPlayerInMap(newcomer);

        Assert.Same(newcomer.GetComponent<Character>()!.icon, world.Game.healthBar!.opIcon!.Sprite);
    }
}
