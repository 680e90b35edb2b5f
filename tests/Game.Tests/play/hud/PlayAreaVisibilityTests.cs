/*
 * Checks which objects of the play field are hidden for the result screen or an animation, and
 * that EndAnimation brings them back. The tests open a shooting or an ordinary play scene, step
 * until play has begun, then call the scene's UI directly and read the active flags at once. The
 * upper tap area and the map's video are added by hand after the scene has opened, so the UI must
 * look them up when it is called.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Platform;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Hud;

/// <summary>What of the play field leaves the screen for an animation or the result, and how it comes back.</summary>
public class PlayAreaVisibilityTests
{
    [Fact]
    public void The_result_screen_hides_the_gun_and_both_tap_areas()
    {
        using var world = new TestWorld().WithStorage().OpenShooting("tutorial");
        world.StepUntilPlaying();
        var upper = new SceneObject("UpperTapArea");
        world.Shooting.tTapArea2 = upper.Transform;
        // Proves the gun was showing beforehand, so that the later check means the result screen
        // hid it.
        Assert.True(world.Shooting.gun!.SceneObject.ActiveSelf);

        world.Ui.ShowResultScreen();

        Assert.False(world.Shooting.gun.SceneObject.ActiveSelf);
        Assert.False(world.Shooting.tTapArea!.SceneObject.ActiveSelf);
        Assert.False(upper.ActiveSelf);
    }

    [Fact]
    public void The_gun_leaves_the_screen_for_an_animation_and_comes_back_after_it()
    {
        using var world = new TestWorld().WithStorage().OpenShooting("tutorial");
        world.StepUntilPlaying();
        var gun = world.Shooting.gun!.SceneObject;

        world.Ui.StartAnimation();
        Assert.False(gun.ActiveSelf);
        world.Ui.EndAnimation();

        Assert.True(gun.ActiveSelf);
    }

    [Fact]
    public void The_maps_video_leaves_the_screen_for_an_animation_and_comes_back_after_it()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();
        var video = new SceneObject("MapVideo").AddComponent<VideoPlayer>();
        // Assigned before StartAnimation, which has to find the player through the map data.
        world.Game.mapData!.videoPlayer = video;

        world.Ui.StartAnimation();
        Assert.False(video.SceneObject.ActiveSelf);
        world.Ui.EndAnimation();

        Assert.True(video.SceneObject.ActiveSelf);
    }

    [Fact]
    public void After_an_animation_the_upper_tap_area_drops_from_above_to_its_place_as_the_lower_rises_from_below()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();
        var lower = world.Game.tTapArea!;
        // The resting height is remembered before the animation starts, because EndAnimation moves
        // the area away from it.
        var lowerY = lower.LocalPosition.Y;
        var upper = new SceneObject("UpperTapArea");
        upper.Transform.LocalPosition = new Vector3(0, 3, 0);
        world.Game.tTapArea2 = upper.Transform;
        world.Ui.StartAnimation();
        Assert.False(upper.ActiveSelf);

        world.Ui.EndAnimation();

        Assert.True(upper.ActiveSelf);
        // Both areas jump to their starting heights within the call itself: the upper one to 10,
        // to fall 7 units to its place at 3, and the lower one to -10.
        Assert.Equal(10f, upper.Transform.LocalPosition.Y);
        Assert.Equal(-10f, lower.LocalPosition.Y);
        // The move lasts about half a second, so 0.6 seconds finds both areas at rest.
        world.Host.StepSeconds(0.6);
        Assert.Equal(3f, upper.Transform.LocalPosition.Y, 3);
        Assert.Equal(lowerY, lower.LocalPosition.Y, 3);
    }
}
