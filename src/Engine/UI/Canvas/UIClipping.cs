using System.Numerics;

namespace Quorvane.Engine;

/// <summary>Where UI drawn at an object is clipped by the rect masks above it.</summary>
public static class UIClipping
{
    /// <summary>
    /// The intersection of the clip rectangles (screen pixels) of the enabled rect masks on the object's
    /// parents (not the object itself); false when no mask applies.
    /// </summary>
    public static bool TryGetClipRect(Transform transform, out Rect clip)
    {
        var found = false;
        clip = default;
        for (var current = transform.Parent; current is not null; current = current.Parent)
        {
            if (current.SceneObject.GetComponent<RectMask>() is not { IsActiveAndEnabled: true } mask)
                continue;
            var rect = mask.GetClipRect();
            clip = found ? Intersect(clip, rect) : rect;
            found = true;
        }

        return found;
    }

    /// <summary>True when a screen point is not clipped away at the object.</summary>
    public static bool IsVisibleAt(Transform transform, Vector2 screenPoint) =>
        !TryGetClipRect(transform, out var clip) || clip.Contains(screenPoint);

    public static Rect Intersect(Rect a, Rect b)
    {
        var xMin = MathF.Max(a.XMin, b.XMin);
        var yMin = MathF.Max(a.YMin, b.YMin);
        var xMax = MathF.Max(xMin, MathF.Min(a.XMax, b.XMax));
        var yMax = MathF.Max(yMin, MathF.Min(a.YMax, b.YMax));
        return Rect.MinMax(xMin, yMin, xMax, yMax);
    }
}
