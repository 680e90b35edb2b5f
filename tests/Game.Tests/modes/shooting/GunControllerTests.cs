/*
 * Tests a GunController built by hand from bare scene objects, without the shooting scene around
 * it. The drag test sends touches through the host and reads back the sight's position and the
 * gun's angles. The volley test counts started shot sounds while the loop runs and again after it
 * is stopped.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.Shooting;

namespace Quorvane.Game.Tests.Modes.Shooting;

/// <summary>The gun's aim under a drag and its shots.</summary>
public sealed class GunControllerTests : IDisposable
{
    private const string ShotSound = "Audio/pixelText";

    /// <summary>
    /// The test framework makes a new instance for each case, so every case gets its own world and
    /// Dispose ends it.
    /// </summary>
    private readonly TestWorld world = new TestWorld().WithStorage().WithContent();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(-3f, 3f, 270f, 3f, 23f)]
    [InlineData(-3f, 3f, -135f, -1.5f, -41.5f)]
    [InlineData(-2f, 2f, 400f, 2f, 23f)]
    public void A_drag_moves_the_sight_by_its_share_of_the_screen_within_its_bounds_and_turns_the_gun_after_it(
        float min, float max, float drag, float sightX, float yaw)
    {
        // The expected values fit a sight that moves by drag / 540 of the range: -135 over a range
        // of 6 gives -1.5, and 400 over a range of 4 gives 2.96, held at 2. Yaw starts at -20 and
        // turns 43 degrees for a full half range, so -1.5 of 3 gives -41.5.
        var gun = Gun();
        gun.SetGunPosXConfig(min, max);
        gun.gunSightTrans!.LocalPosition = new Vector3(0, 0.4f, 2f);
        gun.gunTrans!.LocalEulerAngles = new Vector3(-13f, -20f, 5f);

        world.Host.TouchDown(0, new Vector2(540, 900));
        world.Host.Step();
        world.Host.TouchMove(0, new Vector2(540 + drag, 900));
        world.Host.Step();

        var sight = gun.gunSightTrans.LocalPosition;
        Assert.Equal((sightX, 0.4f, 0f), (MathF.Round(sight.X, 3), MathF.Round(sight.Y, 3), sight.Z));
        Assert.Equal((-13f, yaw, 0f), Angles(gun.gunTrans));
    }

    [Fact]
    public void A_volley_fires_again_after_each_shot_until_stopped_and_the_stop_rests_sight_and_pitch_but_keeps_the_aim()
    {
        SettingController.IsGunSFXOn = true;
        var gun = Gun();
        gun.audioSource = gun.SceneObject.AddComponent<AudioSource>();
        gun.audioSource.Clip = Resources.Load<AudioClip>(ShotSound);
        gun.gunTrans!.LocalEulerAngles = new Vector3(-13f, 10f, 0f);

        gun.PlayShotEffLoop();
        world.Host.StepSeconds(0.5);
        // Taken before the stop, so that the equal count half a second later shows no further shot
        // was started.
        var shots = Shots();
        gun.StopShotEffLoop();
        world.Host.StepSeconds(0.5);

        Assert.InRange(shots, 4, 5);
        Assert.Equal(shots, Shots());
        Assert.Equal(Vector3.One, gun.gunSightTrans!.LocalScale);
        Assert.Equal((-13f, 10f, 0f), Angles(gun.gunTrans));
    }

    /// <summary>Pitch, yaw and roll in -180..180 degrees, to two places.</summary>
    private static (float, float, float) Angles(Transform transform)
    {
        var angles = transform.LocalEulerAngles;
        return (Signed(angles.X), Signed(angles.Y), Signed(angles.Z));
        // Adding 540 keeps the sum positive before the second remainder: 270 becomes 810, then 90,
        // then -90, and -13 stays -13.
        static float Signed(float degrees) => MathF.Round((degrees % 360f + 540f) % 360f - 180f, 2);
    }

    private int Shots() => world.Host.Audio.Started.Count(name => name.Contains("pixelText"));

    private GunController Gun()
    {
        var root = new SceneObject("Gun");
        var gun = root.AddComponent<GunController>();
        gun.gunSightTrans = new SceneObject("Sight", root.Transform).Transform;
        gun.gunTrans = new SceneObject("Model", root.Transform).Transform;
        // Steps only after both transforms are assigned, so the gun's first frame already finds
        // them.
        world.Host.Step();
        return gun;
    }
}
