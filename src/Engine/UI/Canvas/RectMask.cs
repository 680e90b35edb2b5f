namespace Quorvane.Engine;

/// <summary>
/// Clips everything under its object to its rectangle. Hosts ask <see cref="UIClipping"/> for the
/// clip of each graphic they draw.
/// </summary>
public class RectMask : Component
{
    /// <summary>The rectangle children are clipped to, in screen pixels (top-left origin).</summary>
    public Rect GetClipRect() => SceneObject.RectTransform?.GetScreenRect() ?? default;
}
