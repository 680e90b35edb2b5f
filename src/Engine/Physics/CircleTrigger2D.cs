/*
 * Tests a circle against another circle by centre distance, and against other volumes by the
 * nearest point of their bounds.
 */
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>A circle trigger volume; its radius grows with the larger of the object's x and y scales.</summary>
public sealed class CircleTrigger2D : TriggerCollider2D
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>
    /// Comes from the stored Bounds, so a changed Radius or scale shows only after RefreshBounds.
    /// </summary>
    internal float WorldRadius => Bounds.HalfSize.X;

    internal override bool ShapeOverlaps(TriggerCollider2D other)
    {
        if (other is CircleTrigger2D circle)
        {
            var reach = WorldRadius + circle.WorldRadius;
            return Vector2.DistanceSquared(Bounds.Centre, circle.Bounds.Centre) <= reach * reach;
        }
        // A centre inside the box clamps to itself, giving distance 0 and an overlap.
        var nearest = Vector2.Clamp(Bounds.Centre, other.Bounds.Min, other.Bounds.Max);
        return Vector2.DistanceSquared(Bounds.Centre, nearest) <= WorldRadius * WorldRadius;
    }

    private protected override Bounds2D ComputeBounds(Vector2 centre, Vector2 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Y);
        return Bounds2D.FromCentre(centre, new Vector2(radius, radius));
    }
}
