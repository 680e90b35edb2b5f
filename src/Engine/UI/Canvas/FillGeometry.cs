using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// The shape of a filled image as triangles in the unit square, (0, 0) at the lower left and
/// (1, 1) at the upper right, each wound anticlockwise; the same points serve as texture coordinates
/// across the sprite.
/// </summary>
public static class FillGeometry
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>Writes the filled shape's triangles (three points each) into <paramref name="triangles"/>.</summary>
    public static void Build(FillMethod method, FillOrigin origin, float amount, bool clockwise, List<Vector2> triangles)
    {
        triangles.Clear();
        amount = System.Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f)
            return;
        switch (method)
        {
            case FillMethod.Horizontal:
                AddBox(triangles, origin == FillOrigin.Right ? Rect.MinMax(1f - amount, 0f, 1f, 1f) : Rect.MinMax(0f, 0f, amount, 1f));
                break;
            case FillMethod.Vertical:
                AddBox(triangles, origin == FillOrigin.Top ? Rect.MinMax(0f, 1f - amount, 1f, 1f) : Rect.MinMax(0f, 0f, 1f, amount));
                break;
            default:
                AddSweep(triangles, origin, amount, clockwise);
                break;
        }
    }

    /// <summary>The largest rectangle with the given aspect centred in <paramref name="rect"/>.</summary>
    public static Rect FitAspect(Rect rect, Vector2 aspectSize)
    {
        if (aspectSize.X <= 0f || aspectSize.Y <= 0f || rect.Width <= 0f || rect.Height <= 0f)
            return rect;
        var scale = MathF.Min(rect.Width / aspectSize.X, rect.Height / aspectSize.Y);
        var size = aspectSize * scale;
        return new Rect(rect.Center - size / 2f, size);
    }

    private static void AddBox(List<Vector2> triangles, Rect box)
    {
        var a = box.Min;
        var b = new Vector2(box.XMax, box.YMin);
        var c = box.Max;
        var d = new Vector2(box.XMin, box.YMax);
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
        triangles.Add(a);
        triangles.Add(c);
        triangles.Add(d);
    }

    /// <summary>A fan about the centre from the origin's edge, split at the square's corners.</summary>
    private static void AddSweep(List<Vector2> triangles, FillOrigin origin, float amount, bool clockwise)
    {
        var start = origin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Top => 90f,
            FillOrigin.Left => 180f,
            _ => 270f,
        };
        var direction = clockwise ? -1f : 1f;
        var sweep = amount * 360f;
        var done = 0f;
        while (done < sweep)
        {
            var from = start + direction * done;
            var step = MathF.Min(sweep - done, DegreesToNextCorner(from, direction));
            var edgeFrom = EdgePoint(from);
            var edgeTo = EdgePoint(from + direction * step);
            triangles.Add(Centre);
            triangles.Add(clockwise ? edgeTo : edgeFrom);
            triangles.Add(clockwise ? edgeFrom : edgeTo);
            done += step;
        }
    }

    /// <summary>Degrees from an angle to the next corner (45°, 135°, …) in the sweep direction, never 0.</summary>
    private static float DegreesToNextCorner(float angle, float direction)
    {
        var fromCorner = ((angle - 45f) % 90f + 90f) % 90f;
        var ahead = direction > 0 ? 90f - fromCorner : fromCorner;
        return ahead < 1e-4f ? 90f : ahead;
    }

    /// <summary>Where a ray from the centre at an angle (degrees, anticlockwise from +x) leaves the unit square.</summary>
    private static Vector2 EdgePoint(float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        var ray = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        var reach = MathF.Min(
            MathF.Abs(ray.X) < 1e-6f ? float.MaxValue : 0.5f / MathF.Abs(ray.X),
            MathF.Abs(ray.Y) < 1e-6f ? float.MaxValue : 0.5f / MathF.Abs(ray.Y));
        return Centre + ray * reach;
    }
}
