/*
 * Checks perspective projection in both directions on a 1000 by 500 screen. The constructor makes
 * one 90° camera that each test uses, and the host is created first so that the camera lands in
 * its world.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.Drawing;

using Quorvane.Engine;

public class CameraProjectionTests
{
    private readonly HeadlessHost host = new(1000, 500);
    private readonly Camera camera;

    public CameraProjectionTests()
    {
        camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Orthographic = false;
        camera.FieldOfView = 90f;
    }

    // With a 90° view at distance 2 the view is 4 high and (at aspect 2) 8 wide.
    [Theory]
    [InlineData(0f, 0f, 2f, 500f, 250f)]
    [InlineData(2f, 1f, 2f, 750f, 125f)]
    [InlineData(-4f, -2f, 2f, 0f, 500f)]
    [InlineData(4f, 2f, 4f, 750f, 125f)]
    public void A_world_point_lands_on_screen_by_its_distance_and_the_field_of_view(float x, float y, float z, float screenX, float screenY)
    {
        // For (2, 1, 2) the half-view is 4 by 2, so the point sits halfway to the right and top
        // edges: 500 + 250 = 750 and 250 - 125 = 125.
        var screen = camera.WorldToScreenPoint(new Vector3(x, y, z));

        VectorAssert.Near(new Vector3(screenX, screenY, z), screen);
        VectorAssert.Near(new Vector3(x, y, z), camera.ScreenToWorldPoint(screen));
    }

    [Fact]
    public void A_moved_and_turned_camera_sees_a_point_ahead_of_it_at_the_centre()
    {
        camera.Transform.Position = new Vector3(10f, 0f, 0f);
        camera.Transform.EulerAngles = new Vector3(0f, 90f, 0f);

        // A yaw of 90° turns the view towards +X, so x = 13 is 3 units ahead of x = 10.
        var screen = camera.WorldToScreenPoint(new Vector3(13f, 0f, 0f));

        VectorAssert.Near(new Vector3(500f, 250f, 3f), screen);
    }
}
