using System.Numerics;

namespace Quorvane.Engine;

/// <summary>An axis-aligned box trigger volume, sized in the object's local units.</summary>
public sealed class BoxTrigger2D : TriggerCollider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override bool ShapeOverlaps(TriggerCollider2D other) =>
        other is CircleTrigger2D circle ? circle.ShapeOverlaps(this) : Bounds.Intersects(other.Bounds);

    private protected override Bounds2D ComputeBounds(Vector2 centre, Vector2 scale) =>
        Bounds2D.FromCentre(centre, Size * scale / 2);
}
