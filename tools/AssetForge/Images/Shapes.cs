/*
 * Builds closed contours whose points run clockwise on screen, since angles grow that way when y
 * points down. That shared direction is a rule to keep: under the non-zero fill, overlapping
 * shapes with opposite directions would cancel into a hole instead of uniting. Ellipse, RoundRect
 * and Capsule get it from rising angles, while Polygon measures its input and turns it if needed.
 * Circle, Stroke, Star and Chevron are built on these.
 */
using System.Numerics;

namespace Quorvane.AssetForge.Images;

/// <summary>Paths of the basic shapes that every picture is built from.</summary>
public static class Shapes
{
    public static VectorPath Ellipse(Vector2 centre, float rx, float ry, int segments = 48)
    {
        var path = new VectorPath().MoveTo(centre + new Vector2(rx, 0));
        // Stops before a full turn, as that point would repeat the first one; the contour closes
        // itself.
        for (var i = 1; i < segments; i++)
        {
            var angle = MathF.Tau * i / segments;
            path.LineTo(centre + new Vector2(rx * MathF.Cos(angle), ry * MathF.Sin(angle)));
        }
        return path;
    }

    public static VectorPath Circle(Vector2 centre, float radius) => Ellipse(centre, radius, radius);

    public static VectorPath RoundRect(float left, float top, float width, float height, float radius)
    {
        // Keeps opposite corner arcs from overlapping: a 24 × 60 box asked for radius 20 gets 12.
        radius = MathF.Min(radius, MathF.Min(width, height) / 2);
        var path = new VectorPath();
        var corners = new[]
        {
            (new Vector2(left + width - radius, top + radius), -MathF.PI / 2),
            (new Vector2(left + width - radius, top + height - radius), 0f),
            (new Vector2(left + radius, top + height - radius), MathF.PI / 2),
            (new Vector2(left + radius, top + radius), MathF.PI),
        };
        const int steps = 8;
        var first = true;
        // Each corner sweeps a quarter turn from its start angle, beginning at the top right. The
        // straight sides are the lines from one arc's last point to the next arc's first, so the
        // corner order matters.
        foreach (var (centre, start) in corners)
        {
            for (var i = 0; i <= steps; i++)
            {
                var angle = start + MathF.PI / 2 * i / steps;
                var p = centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                if (first) path.MoveTo(p);
                else path.LineTo(p);
                first = false;
            }
        }
        return path;
    }

    /// <summary>A thick line with round ends.</summary>
    public static VectorPath Capsule(Vector2 a, Vector2 b, float width)
    {
        var r = width / 2;
        var along = b - a;
        // When both ends coincide, the two half turns below form a full circle, so a dot is still
        // drawn.
        var angle = along == Vector2.Zero ? 0f : MathF.Atan2(along.Y, along.X);
        var path = new VectorPath();
        const int steps = 12;
        for (var i = 0; i <= steps; i++)
        {
            // Half a turn around b, then half around a. For a level line to the right with width
            // 18, it runs from 9 above b round to 9 below, then from 9 below a round to 9 above.
            var t = angle - MathF.PI / 2 + MathF.PI * i / steps;
            var p = b + r * new Vector2(MathF.Cos(t), MathF.Sin(t));
            if (i == 0) path.MoveTo(p);
            else path.LineTo(p);
        }
        for (var i = 0; i <= steps; i++)
        {
            var t = angle + MathF.PI / 2 + MathF.PI * i / steps;
            path.LineTo(a + r * new Vector2(MathF.Cos(t), MathF.Sin(t)));
        }
        return path;
    }

    /// <summary>A round-capped line through several points, as one union of capsules.</summary>
    public static VectorPath Stroke(IReadOnlyList<Vector2> points, float width)
    {
        var path = new VectorPath();
        // Fewer than two points give an empty path.
        for (var i = 0; i + 1 < points.Count; i++) path.Append(Capsule(points[i], points[i + 1], width));
        return path;
    }

    /// <summary>A polygon turned to the same winding as the other shapes, so that appended shapes unite.</summary>
    public static VectorPath Polygon(params Vector2[] points)
    {
        // Sums twice the signed area, positive for clockwise on screen: (0,0), (10,0), (10,10)
        // gives 100 and keeps its order. At least one point is required.
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            Vector2 a = points[i], b = points[(i + 1) % points.Length];
            area += a.X * b.Y - b.X * a.Y;
        }
        var ordered = area < 0 ? points.Reverse().ToArray() : points;
        var path = new VectorPath().MoveTo(ordered[0]);
        for (var i = 1; i < ordered.Length; i++) path.LineTo(ordered[i]);
        return path;
    }

    /// <summary>A star with the given number of points, first point straight up.</summary>
    public static VectorPath Star(Vector2 centre, float outer, float inner, int points = 5)
    {
        var vertices = new Vector2[points * 2];
        // Outer and inner corners alternate, half a point's angle apart: 36 degrees for five
        // points.
        for (var i = 0; i < vertices.Length; i++)
        {
            var angle = -MathF.PI / 2 + MathF.PI * i / points;
            var r = i % 2 == 0 ? outer : inner;
            vertices[i] = centre + r * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return Polygon(vertices);
    }

    /// <summary>An arrow head pointing up, centred on the point, drawn as a thick chevron.</summary>
    public static VectorPath Chevron(Vector2 centre, float size, float thickness) =>
        Stroke([centre + new Vector2(-size, size * 0.55f), centre + new Vector2(0, -size * 0.45f), centre + new Vector2(size, size * 0.55f)], thickness);
}
