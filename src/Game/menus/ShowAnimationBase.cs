using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>
/// An element that waits in a hidden pose (scaled, moved off or faded) and tweens back to where it was made each time
/// it is shown; hiding it puts it back into the hidden pose at once.
/// </summary>
public abstract class ShowAnimationBase : Component
{
    public const float ShakeStrength = 10f;
    public const int ShakeVibrato = 10;
    public const float ShakeRandomness = 45f;

    public ShowAnimType showAnimType = ShowAnimType.ZOOM_OUT;
    public float timeAnim = 0.5f;
    public float maxZoom = 5f;
    public float minZoom;
    public float maxWidth = 3000f;
    public float maxHeight = 3000f;
    public Vector3 shownScale;
    public Vector2 shownPosition;

    /// <summary>Tweens the element into its hidden pose; a shake has none.</summary>
    public void HideAnimation() => ToPose(hidden: true, timeAnim, 0);

    protected abstract bool HasTarget { get; }

    /// <summary>The position the moves act on.</summary>
    protected abstract Vector2 Position { get; set; }

    protected virtual float ShowDelay => 0f;

    /// <summary>The fade's tween of the element's alpha; none when the element cannot fade.</summary>
    protected virtual Tween? Fade(float alpha, double seconds) => null;

    protected override void Awake()
    {
        shownScale = Transform.LocalScale;
        if (!HasTarget)
            return;
        shownPosition = Position;
        ToPose(hidden: true, 0, 0);
    }

    protected override void OnEnable()
    {
        if (HasTarget)
            ToPose(hidden: false, timeAnim, ShowDelay);
    }

    protected override void OnDisable()
    {
        if (HasTarget)
            ToPose(hidden: true, 0, 0);
    }

    private void ToPose(bool hidden, double seconds, double delay)
    {
        Tweens.Kill(this);
        var tween = showAnimType switch
        {
            ShowAnimType.ZOOM_IN => Scale(hidden ? shownScale * maxZoom : shownScale, seconds),
            ShowAnimType.ZOOM_OUT => Scale(hidden ? shownScale * minZoom : shownScale, seconds),
            ShowAnimType.MOVE_FROM_BOTTOM => MoveY(hidden ? shownPosition.Y - maxHeight : shownPosition.Y, seconds),
            ShowAnimType.MOVE_FROM_TOP => MoveY(hidden ? shownPosition.Y + maxHeight : shownPosition.Y, seconds),
            ShowAnimType.MOVE_FROM_LEFT => MoveX(hidden ? shownPosition.X - maxWidth : shownPosition.X, seconds),
            ShowAnimType.MOVE_FROM_RIGHT => MoveX(hidden ? shownPosition.X + maxWidth : shownPosition.X, seconds),
            ShowAnimType.FADE => Fade(hidden ? 0f : 1f, seconds),
            ShowAnimType.SHAKE when !hidden => Shake(seconds),
            _ => null,
        };
        if (tween is null)
            return;
        tween.SetTarget(this).SetDelay(delay);
        if (seconds <= 0 && delay <= 0)
            tween.Complete();
    }

    private Tween Scale(Vector3 end, double seconds) => Tweens.To(() => Transform.LocalScale, value => Transform.LocalScale = value, end, seconds);

    private Tween MoveX(float end, double seconds) =>
        Tweens.To(() => Position.X, value => Position = Position with { X = value }, end, seconds);

    private Tween MoveY(float end, double seconds) =>
        Tweens.To(() => Position.Y, value => Position = Position with { Y = value }, end, seconds);

    /// <summary>A rotation about the view axis that swings <see cref="ShakeVibrato"/> times a second, a little off at random, and dies away.</summary>
    private Tween Shake(double seconds)
    {
        var rest = Transform.LocalEulerAngles;
        var jitter = (Random.Shared.NextSingle() * 2f - 1f) * ShakeRandomness * MathF.PI / 180f;
        var progress = 0f;
        return Tweens.To(() => progress, value =>
        {
            progress = value;
            var swing = MathF.Sin(2f * MathF.PI * ShakeVibrato * value * (float)seconds + jitter);
            Transform.LocalEulerAngles = rest with { Z = rest.Z + ShakeStrength * (1f - value) * swing };
        }, 1f, seconds).SetEase(Ease.Linear);
    }
}
