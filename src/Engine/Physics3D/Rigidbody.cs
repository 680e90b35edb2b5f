using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Moves its object under gravity at its velocity in each fixed step while it is not kinematic; a kinematic body
/// is left where its owner puts it. No collisions are resolved.
/// </summary>
public sealed class Rigidbody : Component
{
    public bool IsKinematic { get; set; } = true;

    public bool UseGravity { get; set; } = true;

    public Vector3 Velocity { get; set; }

    protected override void FixedUpdate()
    {
        if (IsKinematic)
            return;
        var step = Time.FixedDeltaTime;
        if (UseGravity)
            Velocity += Physics.Gravity * step;
        Transform.Position += Velocity * step;
    }
}
