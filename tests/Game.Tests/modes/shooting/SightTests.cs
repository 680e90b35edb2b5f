/*
 * Checks the two hit tests of the shooting play, directly under the sight and near it, by placing
 * one box at a measured offset from the gun's sight. The rows sit just inside and just outside
 * each limit.
 */
using System.Numerics;
using Quorvane.Modes.Shooting;
using Quorvane.Play;
using Quorvane.TestKit;

namespace Quorvane.Game.Tests.Modes.Shooting;

public class SightTests
{
    /// <summary>Box x from the sight, box y above the sight, box length, box speed (the judge divisor is 6.25): under the sight, near it.</summary>
    [Theory]
    [InlineData(0.79f, 0f, 1.6f, 6.25f, true, true)]
    [InlineData(0.80f, 0f, 1.6f, 6.25f, false, true)]
    [InlineData(1.09f, 0f, 1.6f, 6.25f, false, true)]
    [InlineData(1.10f, 0f, 1.6f, 6.25f, false, false)]
    [InlineData(0f, 0.79f, 1.6f, 6.25f, true, false)]
    [InlineData(0f, 0.81f, 1.6f, 6.25f, false, false)]
    [InlineData(0f, -1.59f, 1.6f, 6.25f, true, true)]
    [InlineData(0f, -3.9f, 4f, 6.25f, true, true)]
    [InlineData(1.79f, 0f, 1.6f, 100f, false, true)]
    [InlineData(1.80f, 0f, 1.6f, 100f, false, false)]
    [InlineData(0.80f, 0f, 1.6f, 0f, false, false)]
    public void A_box_is_shot_under_the_sight_or_within_the_speed_margin_near_it(float dx, float dy, float length, float speed, bool on, bool near)
    {
        using var world = new TestWorld().WithStorage().OpenShooting("tutorial");
        world.StepUntilPlaying();
        var play = world.Shooting;
        // Speed widens only the near test. Sideways the sight covers 0.8; the rows put the near
        // limit at 1.1 for speed 6.25 and at 1.8 for speed 100, while speed 0 adds nothing.
        play.boxSpeed = speed;
        var sight = play.gun!.gunSightTrans!.Position;
        var box = new Engine.SceneObject("Box").AddComponent<BoxBase>();
        box.sizeY = length;
        box.Transform.Position = new Vector3(sight.X + dx, sight.Y + dy, 0);

        Assert.Equal(on, play.IsSightOnBox(box));
        Assert.Equal(near, play.IsSightNearBox(box));
    }
}
