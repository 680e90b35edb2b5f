using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// A 2D trigger volume on a scene object. While enabled on an active object it takes part in the trigger
/// world's overlap tests; components of its object that implement <see cref="ITriggerHandler"/> hear when
/// another volume starts or stops overlapping it. Volumes stay axis-aligned: rotation is ignored.
/// </summary>
public abstract class TriggerCollider2D : Component
{
    private TriggerWorld? world;

    /// <summary>Centre of the volume in the object's local space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The body this volume moves with: one on its own object or on a parent, else null.</summary>
    public KinematicBody2D? AttachedBody => SceneObject.GetComponentInParent<KinematicBody2D>();

    internal int Id { get; private set; }

    internal bool HasBody { get; private set; }

    internal Bounds2D Bounds { get; private set; }

    internal void RefreshBounds() => Bounds = ComputeBounds(WorldCentre(), WorldScale());

    internal void RefreshBody() => HasBody = AttachedBody is { Enabled: true };

    internal abstract bool ShapeOverlaps(TriggerCollider2D other);

    private protected abstract Bounds2D ComputeBounds(Vector2 centre, Vector2 scale);

    private protected Vector2 WorldCentre()
    {
        var point = Transform.TransformPoint(new Vector3(Offset, 0));
        return new Vector2(point.X, point.Y);
    }

    private protected Vector2 WorldScale()
    {
        var scale = Transform.LossyScale;
        return new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
    }

    protected override void OnEnable()
    {
        world = TriggerWorld.For(EngineContext.Current);
        Id = world.Add(this);
    }

    protected override void OnDisable()
    {
        world?.Remove(this);
        world = null;
    }
}
