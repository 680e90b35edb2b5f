/*
 * Plays one touch effect on a lane that has a colour and a trigger, then on a lane past the end of
 * both lists, and checks what is left on the particle system.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Boxes;

public class TouchEffectTests
{
    [Fact]
    public void A_splash_on_a_lane_beyond_its_lists_keeps_its_colour_and_fires_nothing()
    {
        _ = new HeadlessHost();
        var effect = new SceneObject("Splash").AddComponent<TouchEffect>();
        effect.particle = effect.SceneObject.AddComponent<ParticleSystem>();
        var trigger = effect.SceneObject.AddComponent<CountingTrigger>();
        // Both arrays hold one element, so lane 0 is covered and lane 3 is out of range. The
        // second Play must leave the red of the first and the count at 1.
        effect.colorLane = new[] { Color.FromBytes(255, 0, 0) };
        effect.listTrigger = new DoTrigger?[] { trigger };

        effect.Play(0);
        effect.Play(3);

        Assert.Equal(Color.FromBytes(255, 0, 0), effect.particle.StartColor);
        Assert.Equal(1, trigger.Fired);
        Assert.True(effect.particle.IsPlaying);
    }
}
