using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Looks at the world from its transform (position and rotation) along +Z. Screen points are in
/// pixels with the origin at the top left; a screen point's Z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of the view in world units (orthographic).</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The vertical field of view in degrees (perspective).</summary>
    public float FieldOfView { get; set; } = 60f;

    public Color BackgroundColor { get; set; } = Color.Black;

    public int Depth { get; set; }

    /// <summary>The enabled camera tagged "MainCamera", or else the first enabled camera; null when there is none.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = EngineContext.Current.Cameras;
            foreach (var camera in cameras)
            {
                if (camera.CompareTag(MainCameraTag))
                    return camera;
            }

            return cameras.Count > 0 ? cameras[0] : null;
        }
    }

    public float Aspect => (float)Screen.Width / Screen.Height;

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        var halfHeight = HalfHeightAt(local.Z);
        var halfWidth = halfHeight * Aspect;
        var x = (local.X / halfWidth + 1f) * 0.5f * Screen.Width;
        var y = (1f - local.Y / halfHeight) * 0.5f * Screen.Height;
        return new Vector3(x, y, local.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var halfHeight = HalfHeightAt(screen.Z);
        var halfWidth = halfHeight * Aspect;
        var local = new Vector3(
            (screen.X / Screen.Width * 2f - 1f) * halfWidth,
            (1f - screen.Y / Screen.Height * 2f) * halfHeight,
            screen.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    /// <summary>The world point under a screen point, on the plane through the camera (Z distance 0).</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen) => ScreenToWorldPoint(new Vector3(screen, 0f));

    private protected override void EngineEnable() => EngineContext.Current.Cameras.Add(this);

    private protected override void EngineDisable() => EngineContext.Current.Cameras.Remove(this);

    private float HalfHeightAt(float distance) =>
        Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * MathF.PI / 360f);
}
