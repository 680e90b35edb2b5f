using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>The show animation of an interface element: its moves act on the anchored position, after a delay.</summary>
public class ShowAnimation : ShowAnimationBase
{
    public float delayTime;
    public RectTransform? target;

    protected override bool HasTarget => target is not null;

    protected override Vector2 Position
    {
        get => target!.AnchoredPosition;
        set => target!.AnchoredPosition = value;
    }

    protected override float ShowDelay => delayTime;

    protected override Tween? Fade(float alpha, double seconds) => GetComponent<Image>()?.TweenFade(alpha, seconds);

    protected override void Awake()
    {
        target = SceneObject.RectTransform;
        base.Awake();
    }
}
