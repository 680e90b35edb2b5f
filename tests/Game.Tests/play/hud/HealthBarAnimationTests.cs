/*
 * Checks that an animator's pose tracks the health bar as a fraction of full health. Each row
 * makes a one-second clip driven by HealthBarAnimation, fills the bar, then drops it to a quarter,
 * reading the pose after both moves. A direction that is switched off leaves the pose where it
 * was, and the reverse flag turns a fraction f into 1 - f.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Hud;

/// <summary>The pose follows the bar's value: rises, falls or both, as set, and the reverse pose.</summary>
public sealed class HealthBarAnimationTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Play starts at half health, so row two ignores the rise and stays at 0.5; row three ignores
    /// the fall and stays at 1. Reversed, full gives 0 and a quarter gives 0.75.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, 1.0f, 0.25f)]
    [InlineData(false, true, false, 0.5f, 0.25f)]
    [InlineData(true, false, false, 1.0f, 1.0f)]
    [InlineData(true, true, true, 0.0f, 0.75f)]
    public void The_pose_follows_the_bar_as_told(bool onRise, bool onFall, bool reverse, float afterRise, float afterFall)
    {
        world.OpenPlay("overclock").StepUntilPlaying();
        var bar = world.Game.healthBar!;
        var animation = Make(onRise, onFall, reverse);
        // Gives the new component a frame before the health first changes.
        world.Host.Step();

        bar.RefillFull();
        // The bar takes half a second to settle, so 0.6 seconds reads the final pose.
        world.Host.StepSeconds(0.6);
        Assert.Equal(afterRise, Pose(animation), 3);

        bar.SetPlayerHealth(bar.MAX_HEALTH / 4);
        world.Host.StepSeconds(0.6);
        Assert.Equal(afterFall, Pose(animation), 3);
    }

    private static HealthBarAnimation Make(bool onRise, bool onFall, bool reverse)
    {
        var root = new SceneObject("Pose");
        var animator = root.AddComponent<Animator>();
        var controller = new AnimatorController("pose");
        controller.AddState("fill", new AnimationClip("fill") { Length = 1f });
        animator.Controller = controller;
        var animation = root.AddComponent<HealthBarAnimation>();
        animation.animator = animator;
        animation.animationName = "fill";
        animation.runWhenIncrease = onRise;
        animation.runWhenDescrease = onFall;
        animation.isReverse = reverse;
        return animation;
    }

    private static float Pose(HealthBarAnimation animation) => animation.animator!.GetCurrentStateInfo().NormalizedTime;
}
