using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Makes tweens on the running context and kills them. Tweens are stepped after the frame's updates,
/// so one made in an update first moves in that frame. The extension methods (<see cref="TransformTweens"/>,
/// <see cref="ColorTweens"/>, <see cref="CameraTweens"/>) make the usual ones with their target set,
/// so they can be killed by it.
/// </summary>
public static class Tweens
{
    private static TweenRunner Runner => EngineMedia.Tweens(EngineContext.Current);

    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float endValue, double duration) =>
        Add(new ValueTween<float>(getter, setter, endValue, duration, TweenMath.Lerp, TweenMath.Add));

    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, double duration) =>
        Add(new ValueTween<Vector2>(getter, setter, endValue, duration, TweenMath.Lerp, TweenMath.Add));

    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, double duration) =>
        Add(new ValueTween<Vector3>(getter, setter, endValue, duration, TweenMath.Lerp, TweenMath.Add));

    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, double duration) =>
        Add(new ValueTween<Color>(getter, setter, endValue, duration, TweenMath.Lerp, TweenMath.Add));

    public static Sequence Sequence() => Add(new Sequence());

    /// <summary>
    /// Plays a tween again from where its values stand, whether it ended, was killed or still runs: a change made
    /// again and again (a camera or stage move) reuses one tween and allocates nothing.
    /// </summary>
    public static T Replay<T>(T tween) where T : Tween
    {
        tween.Restart();
        Runner.Add(tween);
        return tween;
    }

    /// <summary>
    /// Kills the tweens whose target is this object (for a scene object, also those of its components);
    /// with <paramref name="complete"/> they first jump to their end. Tweens inside a sequence go with the sequence only.
    /// </summary>
    public static int Kill(object target, bool complete = false) => Runner.Kill(target, complete);

    public static int KillById(object id, bool complete = false) => Runner.KillById(id, complete);

    public static void KillAll() => Runner.KillAll();

    public static bool IsTweening(object target) => Runner.IsTweening(target);

    private static T Add<T>(T tween) where T : Tween
    {
        Runner.Add(tween);
        return tween;
    }
}
