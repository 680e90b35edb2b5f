/*
 * Each late update measures how far the background moved since the last one and tweens this layer
 * by that share over one frame's time: a move of 2 with multiplier 0.5 shifts it by 1.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A layer that follows the play's moving background by a share of its movement, a frame behind.</summary>
public class ParallaxBackground : Component
{
    public float parallaxEffectMultiplier;
    public Transform? target;
    public Vector3 lastTargetPosition;

    protected override void Start()
    {
        if (GameController.THIS is not null)
            TakeTarget();
    }

    protected override void LateUpdate()
    {
        if (GameController.THIS is null)
            return;
        if (target is not { IsAlive: true })
        {
            TakeTarget();
            if (target is null)
                return;
        }
        var moved = target.Position - lastTargetPosition;
        // Ends the previous tween so that two never drive this transform together.
        Tweens.Kill(Transform);
        Transform.TweenMove(Transform.Position + moved * parallaxEffectMultiplier, Time.DeltaTime).SetTarget(Transform);
        lastTargetPosition = target.Position;
    }

    private void TakeTarget()
    {
        target = GameController.THIS?.background?.Transform;
        // Restarts the baseline, so switching to another background does not count as movement.
        if (target is not null)
            lastTargetPosition = target.Position;
    }
}
