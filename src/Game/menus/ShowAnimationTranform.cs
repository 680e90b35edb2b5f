using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>The show animation of a plain object: its moves act on the local position, with no delay.</summary>
public class ShowAnimationTranform : ShowAnimationBase
{
    public Transform? target;

    protected override bool HasTarget => target is not null;

    protected override Vector2 Position
    {
        get => new(target!.LocalPosition.X, target.LocalPosition.Y);
        set => target!.LocalPosition = target.LocalPosition with { X = value.X, Y = value.Y };
    }

    protected override void Awake()
    {
        target = Transform;
        base.Awake();
    }
}
