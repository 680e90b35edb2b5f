using System.Numerics;

namespace Quorvane.Engine;

public static class CameraRays
{
    /// <summary>The ray from the camera through a screen point (pixels, top left): from the eye for a perspective camera, straight ahead for an orthographic one.</summary>
    public static Ray ScreenPointToRay(this Camera camera, Vector2 screen)
    {
        var near = camera.ScreenToWorldPoint(new Vector3(screen, camera.Orthographic ? 0f : 1f));
        var origin = camera.Orthographic ? near : camera.Transform.Position;
        var direction = camera.Orthographic ? camera.Transform.Forward : near - origin;
        return new Ray(origin, Vector3.Normalize(direction));
    }
}
