/*
 * Follows a target with smoothing, at the distance measured once in Start.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Modes.Zibbet;

/// <summary>Keeps the camera at its first offset from the target, smoothed.</summary>
public class CameraFollow : Component
{
    public Transform? target;
    public float smoothDamp = 0.5f;
    public Vector3 offset;

    [NonSerialized] private Vector3 velocity;
    [NonSerialized] private bool hasOffset;

    protected override void Start()
    {
        // Without a target at Start nothing is measured, and a target assigned later is followed
        // at the offset field's existing value.
        if (target is null || hasOffset)
            return;
        offset = Transform.Position - target.Position;
        hasOffset = true;
    }

    protected override void LateUpdate()
    {
        if (target is null)
            return;
        // The velocity field carries the damping state from one frame to the next.
        Transform.Position = VectorDamping.SmoothDamp(Transform.Position, target.Position + offset, ref velocity, smoothDamp, Time.DeltaTime);
    }
}
