/*
 * Checks how a camera maps between world and screen, and which camera counts as the main one.
 * MakeCamera builds a tagged camera at z = -10, and the host's 1080 by 1920 screen fixes the
 * expected pixels. Screen points carry the depth from the camera in Z, which the way back to world
 * space needs.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.Drawing;

using Quorvane.Engine;

public sealed class CameraTests
{
    private readonly HeadlessHost host = new(1080, 1920);

    private static Camera MakeCamera(float x = 0f, float y = 0f)
    {
        var obj = new SceneObject("camera") { Tag = Camera.MainCameraTag };
        obj.Transform.Position = new Vector3(x, y, -10);
        var camera = obj.AddComponent<Camera>();
        camera.OrthographicSize = 5;
        return camera;
    }

    /// <summary>
    /// Size 5 is half the view height, so 1920 / 10 = 192 pixels per unit and the left edge lies
    /// 540 / 192 = 2.8125 units out. In the last row y is 2.5 above the camera: 960 - 2.5 * 192 =
    /// 480.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 540f, 960f)]
    [InlineData(0f, 0f, 0f, 5f, 540f, 0f)]
    [InlineData(0f, 0f, -2.8125f, -5f, 0f, 1920f)]
    [InlineData(3f, 1f, 3f, 1f, 540f, 960f)]
    [InlineData(3f, 1f, 3f, 3.5f, 540f, 480f)]
    public void An_orthographic_camera_maps_world_to_screen_pixels_from_the_top_left(
        float cameraX, float cameraY, float worldX, float worldY, float screenX, float screenY)
    {
        var camera = MakeCamera(cameraX, cameraY);

        var screen = camera.WorldToScreenPoint(new Vector3(worldX, worldY, 0));

        VectorAssert.Near(new Vector3(screenX, screenY, 10), screen, 1e-2f);
        VectorAssert.Near(new Vector3(worldX, worldY, 0), camera.ScreenToWorldPoint(screen));
    }

    [Fact]
    public void A_perspective_camera_round_trips_points_at_depth()
    {
        var camera = MakeCamera();
        camera.Orthographic = false;
        var world = new Vector3(1.5f, -2f, 7f);

        var screen = camera.WorldToScreenPoint(world);

        // Depth counts from the camera, not the world origin: 7 - (-10) = 17.
        Assert.Equal(17f, screen.Z, 4);
        VectorAssert.Near(world, camera.ScreenToWorldPoint(screen));
    }

    [Fact]
    public void Main_prefers_the_tagged_camera_and_forgets_disabled_ones()
    {
        // Made before the tagged camera, so picking the first one created would fail the test.
        var untagged = new SceneObject("other").AddComponent<Camera>();
        var main = MakeCamera();

        Assert.Same(main, Camera.Main);
        main.Enabled = false;
        Assert.Same(untagged, Camera.Main);
        EngineObject.Destroy(untagged.SceneObject);
        // The step lets the destruction take effect before Main is read again.
        host.Step();
        Assert.Null(Camera.Main);
    }
}
