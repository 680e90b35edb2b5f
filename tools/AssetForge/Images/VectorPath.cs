using System.Numerics;

namespace Quorvane.AssetForge.Images;

/// <summary>Closed contours of straight edges; curves are flattened as they are added.</summary>
public sealed class VectorPath
{
    private const int CurveSteps = 12;
    private readonly List<List<Vector2>> _contours = [];
    private List<Vector2>? _current;

    public IReadOnlyList<IReadOnlyList<Vector2>> Contours => _contours;

    public VectorPath MoveTo(Vector2 p)
    {
        _current = [p];
        _contours.Add(_current);
        return this;
    }

    public VectorPath LineTo(Vector2 p)
    {
        Current.Add(p);
        return this;
    }

    public VectorPath QuadTo(Vector2 control, Vector2 end)
    {
        var start = Current[^1];
        for (var i = 1; i <= CurveSteps; i++)
        {
            var t = i / (float)CurveSteps;
            var u = 1 - t;
            Current.Add(u * u * start + 2 * u * t * control + t * t * end);
        }
        return this;
    }

    /// <summary>Adds every contour of another path.</summary>
    public VectorPath Append(VectorPath other)
    {
        foreach (var contour in other._contours) _contours.Add([.. contour]);
        _current = null;
        return this;
    }

    /// <summary>The smallest box holding every point: left, top, right, bottom.</summary>
    public (float Left, float Top, float Right, float Bottom) Bounds()
    {
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        foreach (var p in _contours.SelectMany(c => c))
        {
            left = MathF.Min(left, p.X);
            top = MathF.Min(top, p.Y);
            right = MathF.Max(right, p.X);
            bottom = MathF.Max(bottom, p.Y);
        }
        return (left, top, right, bottom);
    }

    /// <summary>The same contours run the other way round: appended to a shape, it cuts a hole.</summary>
    public VectorPath Reversed()
    {
        var result = new VectorPath();
        foreach (var contour in _contours)
        {
            var copy = new List<Vector2>(contour);
            copy.Reverse();
            result._contours.Add(copy);
        }
        return result;
    }

    public VectorPath Transformed(Matrix3x2 matrix)
    {
        var result = new VectorPath();
        foreach (var contour in _contours) result._contours.Add(contour.ConvertAll(p => Vector2.Transform(p, matrix)));
        return result;
    }

    /// <summary>
    /// The union of this path shifted around a circle of the given radius: filled with the non-zero rule it is
    /// the path grown by that radius, which gives any shape an outline.
    /// </summary>
    public VectorPath Grown(float radius, int copies = 12)
    {
        var result = new VectorPath();
        for (var i = 0; i < copies; i++)
        {
            var angle = MathF.Tau * i / copies;
            result.Append(Transformed(Matrix3x2.CreateTranslation(radius * MathF.Cos(angle), radius * MathF.Sin(angle))));
        }
        return result;
    }

    private List<Vector2> Current => _current ?? throw new InvalidOperationException("A contour must start with MoveTo.");
}
