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

    public Vector3 WorldMin => WorldCenter - WorldHalfSize;

    public Vector3 WorldMax => WorldCenter + WorldHalfSize;

    private Vector3 WorldCenter => Transform.TransformPoint(Center);

    private Vector3 WorldHalfSize => Vector3.Abs(Size * Transform.LossyScale) * 0.5f;

    internal static IReadOnlyList<BoxCollider> EnabledColliders => SceneRegistry<BoxCollider>.All;

    protected override void OnEnable() => SceneRegistry<BoxCollider>.Add(this);

    protected override void OnDisable() => SceneRegistry<BoxCollider>.Remove(this);
}
