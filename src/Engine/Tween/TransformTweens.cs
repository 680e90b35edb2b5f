/*
 * Builds tweens that read a transform property once, when the delay is over, and then write it on
 * each step. Tweens.To queues the tween on the runner at once, and SetTarget makes it findable by
 * Tweens.Kill. Starting a second tween on the same property does not stop the first: both keep
 * writing, and the one stepped later wins. With SetRelative, the end argument is an offset from
 * the value read at the start.
 */
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Tweens of a transform's position, scale and rotation, targeted at the transform.
/// Rotations go through Euler angles as given, so 360 degrees is a whole turn.
/// </summary>
public static class TransformTweens
{
    public static ValueTween<Vector3> TweenMove(this Transform transform, Vector3 end, double duration) =>
        Tweens.To(() => transform.Position, v => transform.Position = v, end, duration).SetTarget(transform);

    /// <summary>
    /// Each write copies the current position and replaces only X, so separate tweens can drive Y
    /// and Z at the same time, each with its own ease.
    /// </summary>
    public static ValueTween<float> TweenMoveX(this Transform transform, float end, double duration) =>
        Tweens.To(() => transform.Position.X, x => transform.Position = transform.Position with { X = x }, end, duration).SetTarget(transform);

    public static ValueTween<float> TweenMoveY(this Transform transform, float end, double duration) =>
        Tweens.To(() => transform.Position.Y, y => transform.Position = transform.Position with { Y = y }, end, duration).SetTarget(transform);

    public static ValueTween<float> TweenMoveZ(this Transform transform, float end, double duration) =>
        Tweens.To(() => transform.Position.Z, z => transform.Position = transform.Position with { Z = z }, end, duration).SetTarget(transform);

    /// <summary>
    /// Reads and writes LocalPosition, so the end value is given in that space, not in the one
    /// TweenMove uses.
    /// </summary>
    public static ValueTween<Vector3> TweenLocalMove(this Transform transform, Vector3 end, double duration) =>
        Tweens.To(() => transform.LocalPosition, v => transform.LocalPosition = v, end, duration).SetTarget(transform);

    public static ValueTween<float> TweenLocalMoveX(this Transform transform, float end, double duration) =>
        Tweens.To(() => transform.LocalPosition.X, x => transform.LocalPosition = transform.LocalPosition with { X = x }, end, duration).SetTarget(transform);

    public static ValueTween<float> TweenLocalMoveY(this Transform transform, float end, double duration) =>
        Tweens.To(() => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition with { Y = y }, end, duration).SetTarget(transform);

    public static ValueTween<float> TweenLocalMoveZ(this Transform transform, float end, double duration) =>
        Tweens.To(() => transform.LocalPosition.Z, z => transform.LocalPosition = transform.LocalPosition with { Z = z }, end, duration).SetTarget(transform);

    public static ValueTween<Vector3> TweenScale(this Transform transform, Vector3 end, double duration) =>
        Tweens.To(() => transform.LocalScale, v => transform.LocalScale = v, end, duration).SetTarget(transform);

    /// <summary>
    /// Spreads one number over the three axes: 2 ends at (2, 2, 2), whatever the proportions at the
    /// start.
    /// </summary>
    public static ValueTween<Vector3> TweenScale(this Transform transform, float end, double duration) =>
        transform.TweenScale(new Vector3(end), duration);

    /// <summary>
    /// Interpolates the three angles separately and builds a rotation from them on each step, so it
    /// does not look for the shortest way: from 0 to 360 it passes 180 halfway. The start is
    /// whatever EulerAngles reports when the tween begins.
    /// </summary>
    public static ValueTween<Vector3> TweenRotate(this Transform transform, Vector3 endEuler, double duration) =>
        Tweens.To(() => transform.EulerAngles, v => transform.Rotation = Rotations.FromEuler(v), endEuler, duration).SetTarget(transform);

    /// <summary>
    /// Takes its start from LocalEulerAngles, with the same angle-by-angle path as TweenRotate.
    /// </summary>
    public static ValueTween<Vector3> TweenLocalRotate(this Transform transform, Vector3 endEuler, double duration) =>
        Tweens.To(() => transform.LocalEulerAngles, v => transform.LocalRotation = Rotations.FromEuler(v), endEuler, duration).SetTarget(transform);

    public static ValueTween<Vector2> TweenAnchorPos(this RectTransform rect, Vector2 end, double duration) =>
        Tweens.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, end, duration).SetTarget(rect);

    /// <summary>
    /// Keeps the current Y on each write, so it can run beside TweenAnchorPosY.
    /// </summary>
    public static ValueTween<float> TweenAnchorPosX(this RectTransform rect, float end, double duration) =>
        Tweens.To(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, end, duration).SetTarget(rect);

    public static ValueTween<float> TweenAnchorPosY(this RectTransform rect, float end, double duration) =>
        Tweens.To(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, end, duration).SetTarget(rect);
}
