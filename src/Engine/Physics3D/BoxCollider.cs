using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// A solid box for ray casts and overlap tests (<see cref="Physics"/>), on its object's layer: <see cref="Size"/>
/// about <see cref="Center"/> in local units, scaled by the object's lossy scale; rotation is not taken into account.
/// </summary>
public sealed class BoxCollider : Component
{
    public Vector3 Size { get; set; } = Vector3.One;

    public Vector3 Center { get; set; }

    /// <summary>
    /// A trigger volume: each fixed step, a box that moves with a <see cref="Rigidbody"/> and starts overlapping it
    /// is told to the <see cref="IBoxTriggerHandler"/>s of both objects. Queries see triggers as any other box.
    /// </summary>
    public bool IsTrigger { get; set; }

    public Vector3 WorldMin => WorldCenter - WorldHalfSize;

    public Vector3 WorldMax => WorldCenter + WorldHalfSize;

    internal bool Overlaps(BoxCollider other)
    {
        var (min, max, otherMin, otherMax) = (WorldMin, WorldMax, other.WorldMin, other.WorldMax);
        return min.X <= otherMax.X && otherMin.X <= max.X && min.Y <= otherMax.Y && otherMin.Y <= max.Y
            && min.Z <= otherMax.Z && otherMin.Z <= max.Z;
    }

    private Vector3 WorldCenter => Transform.TransformPoint(Center);

    private Vector3 WorldHalfSize => Vector3.Abs(Size * Transform.LossyScale) * 0.5f;

    internal static IReadOnlyList<BoxCollider> EnabledColliders => SceneRegistry<BoxCollider>.All;

    protected override void OnEnable() => SceneRegistry<BoxCollider>.Add(this);

    protected override void OnDisable() => SceneRegistry<BoxCollider>.Remove(this);
}
