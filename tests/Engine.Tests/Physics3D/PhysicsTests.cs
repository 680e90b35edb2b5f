/*
 * Checks ray casts, sphere overlaps, rigid body motion and camera rays against positions worked
 * out by hand. Each test builds a HeadlessHost before its scene objects, then queries the static
 * Physics class or steps the host's clock. Queries take a bit mask of layers, so a layer number is
 * shifted into place with 1 << layer.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Engine.Tests.Physics3D;

public class PhysicsTests
{
    private const int Ground = 8;
    private const int Platforms = 9;

    [Fact]
    public void A_ray_hits_the_nearest_box_of_its_layers_only()
    {
        var host = new HeadlessHost();
        Box("Far", new Vector3(0, 0, 10), Vector3.One, Ground);
        Box("Near", new Vector3(0, 0, 5), Vector3.One, Ground);
        Box("Other layer", new Vector3(0, 0, 2), Vector3.One, Platforms);
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        // The box at z 2 is closer but on a layer outside the mask. Near is centred at 5 with size
        // 1, so its front face lies at 4.5, which is also why a ray of length 4 misses.
        Assert.True(Quorvane.Engine.Physics.Raycast(ray, out var hit, 100f, 1 << Ground));
        Assert.Equal("Near", hit.Collider.Name);
        Assert.Equal(4.5f, hit.Distance, 4);
        VectorAssert.Near(new Vector3(0, 0, 4.5f), hit.Point);
        Assert.False(Quorvane.Engine.Physics.Raycast(ray, out _, 4f, 1 << Ground));
        Assert.False(Quorvane.Engine.Physics.Raycast(new Ray(Vector3.Zero, -Vector3.UnitZ), out _, 100f, LayerMask.Of(Ground, Platforms)));
    }

    [Theory]
    [InlineData(0f, 1.5f, 0.5f, true)]
    [InlineData(0f, 1.51f, 0.5f, false)]
    [InlineData(1.3f, 0f, 0.5f, true)]
    [InlineData(1.6f, 0f, 0.5f, false)]
    public void A_sphere_touches_a_box_up_to_its_surface(float x, float y, float radius, bool touches)
    {
        var host = new HeadlessHost();
        var box = Box("Platform", Vector3.Zero, new Vector3(1.6f, 1f, 1.6f), Platforms);
        // Scale multiplies size, giving half extents of 0.8, 1 and 0.8. A sphere of radius 0.5
        // therefore still touches at y 1.5 or x 1.3, since an exact contact counts, but not at y
        // 1.51.
        box.Transform.LocalScale = new Vector3(1f, 2f, 1f);

        Assert.Equal(touches, Quorvane.Engine.Physics.CheckSphere(new Vector3(x, y, 0), radius, 1 << Platforms));
        Assert.False(Quorvane.Engine.Physics.CheckSphere(Vector3.Zero, radius, 1 << Ground));
    }

    [Fact]
    public void An_inactive_box_is_not_hit()
    {
        var host = new HeadlessHost();
        Box("Hidden", Vector3.Zero, Vector3.One, Ground).SetActive(false);

        Assert.False(Quorvane.Engine.Physics.CheckSphere(Vector3.Zero, 1f, 1 << Ground));
    }

    [Fact]
    public void A_body_falls_under_gravity_only_once_it_is_no_longer_kinematic()
    {
        var host = new HeadlessHost();
        var body = new SceneObject("Ball").AddComponent<Rigidbody>();
        host.StepSeconds(0.5);
        // Half a second passes without any fall because a new Rigidbody is kinematic until told
        // otherwise.
        Assert.Equal(Vector3.Zero, body.Transform.Position);

        body.IsKinematic = false;
        body.Velocity = new Vector3(0, 0, 10);
        host.StepSeconds(1.0);

        // One second at speed 10 gives z near 10, and gravity of about 9.8 gives a drop near 4.9;
        // the ranges leave room for the error of stepwise integration.
        Assert.InRange(body.Transform.Position.Z, 9.5f, 10.5f);
        Assert.InRange(body.Transform.Position.Y, -5.5f, -4.3f);
    }

    [Fact]
    public void A_perspective_ray_through_the_screen_centre_runs_along_the_camera()
    {
        var host = new HeadlessHost();
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.Orthographic = false;
        // The tilt keeps Forward off the world axes, so a ray that ignored the camera's rotation
        // would fail.
        camera.Transform.LocalEulerAngles = new Vector3(30f, 0, 0);

        var ray = camera.ScreenPointToRay(new Vector2(host.Context.Screen.Width / 2f, host.Context.Screen.Height / 2f));

        VectorAssert.Near(camera.Transform.Forward, ray.Direction);
        VectorAssert.Near(camera.Transform.Position, ray.Origin);
    }

    private static SceneObject Box(string name, Vector3 position, Vector3 size, int layer)
    {
        var box = new SceneObject(name) { Layer = layer };
        box.Transform.Position = position;
        box.AddComponent<BoxCollider>().Size = size;
        return box;
    }
}
