/*
 * Stores a rectangle as two corners and derives the centre and half size that the circle test
 * reads.
 */
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>An axis-aligned rectangle in world space.</summary>
internal readonly record struct Bounds2D(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;

    public Vector2 HalfSize => (Max - Min) / 2;

    public static Bounds2D FromCentre(Vector2 centre, Vector2 halfSize) => new(centre - halfSize, centre + halfSize);

    /// <summary>
    /// Touching edges count: x ranges 0 to 1 and 1 to 2 intersect.
    /// </summary>
    public bool Intersects(Bounds2D other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
}
