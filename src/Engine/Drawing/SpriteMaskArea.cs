using System.Numerics;

namespace Quorvane.Engine;

/// <summary>The screen area of a sprite mask, and the parts of a drawing outside it.</summary>
public static class SpriteMaskArea
{
    /// <summary>The screen bounds (pixels, top-left origin) of the mask's sprite at its transform, seen by a camera.</summary>
    public static Rect ScreenRect(SpriteMask mask, Camera camera)
    {
        if (mask.Sprite is not { } sprite)
            return default;
        var transform = mask.Transform;
        var size = sprite.WorldSize;
        var lowerLeft = -sprite.Pivot * size;
        var xMin = float.MaxValue;
        var yMin = float.MaxValue;
        var xMax = float.MinValue;
        var yMax = float.MinValue;
        for (var corner = 0; corner < 4; corner++)
        {
            var local = lowerLeft + new Vector2((corner & 1) * size.X, (corner >> 1) * size.Y);
            var screen = camera.WorldToScreenPoint(transform.TransformPoint(new Vector3(local, 0f)));
            xMin = MathF.Min(xMin, screen.X);
            yMin = MathF.Min(yMin, screen.Y);
            xMax = MathF.Max(xMax, screen.X);
            yMax = MathF.Max(yMax, screen.Y);
        }

        return Rect.MinMax(xMin, yMin, xMax, yMax);
    }

    /// <summary>
    /// The screen rectangles to draw a sprite renderer clipped into, after its <see cref="SpriteMasking"/> and the
    /// active mask: -1 when it is not masked (draw it as it is), else how many were written (0: hidden).
    /// </summary>
    public static int ClipRegions(SpriteRenderer renderer, Camera camera, Span<Rect> regions)
    {
        var interaction = renderer.GetComponent<SpriteMasking>()?.Interaction ?? SpriteMaskInteraction.None;
        if (interaction == SpriteMaskInteraction.None || SpriteMask.Active is not { } mask)
            return -1;
        var area = ScreenRect(mask, camera);
        if (interaction == SpriteMaskInteraction.VisibleInsideMask)
        {
            regions[0] = area;
            return area.Width > 0f && area.Height > 0f ? 1 : 0;
        }

        return Outside(new Rect(0f, 0f, Screen.Width, Screen.Height), area, regions);
    }

    /// <summary>
    /// Splits <paramref name="area"/> minus <paramref name="mask"/> into at most four rectangles (the bands
    /// above and below the mask, then left and right of it) and returns how many it wrote.
    /// </summary>
    public static int Outside(Rect area, Rect mask, Span<Rect> parts)
    {
        var inside = UIClipping.Intersect(area, mask);
        if (inside.Width <= 0f || inside.Height <= 0f)
        {
            parts[0] = area;
            return 1;
        }

        var count = 0;
        Add(parts, ref count, Rect.MinMax(area.XMin, area.YMin, area.XMax, inside.YMin));
        Add(parts, ref count, Rect.MinMax(area.XMin, inside.YMax, area.XMax, area.YMax));
        Add(parts, ref count, Rect.MinMax(area.XMin, inside.YMin, inside.XMin, inside.YMax));
        Add(parts, ref count, Rect.MinMax(inside.XMax, inside.YMin, area.XMax, inside.YMax));
        return count;
    }

    private static void Add(Span<Rect> parts, ref int count, Rect part)
    {
        if (part.Width > 0f && part.Height > 0f)
            parts[count++] = part;
    }
}
