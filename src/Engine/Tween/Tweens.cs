using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Makes tweens on the running context and kills them. A tween starts on the frame after it is made;
/// the extension methods (<see cref="TransformTweens"/>, <see cref="ColorTweens"/>, <see cref="CameraTweens"/>)
/// make the usual ones with their target set, so they can be killed by it.
/// </summary>
public static class Tweens
{
    private static TweenRunner Runner => EngineMedia.Tweens(EngineContext.Current);

    private static TweenRunner Existing => EngineMedia.TweensIfAny(EngineContext.Current);

    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float endValue, double duration) =>
        Add(new ValueTween<float>(getter, setter, endValue, duration, TweenMath.Lerp, TweenMath.Add));

    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, double duration) =>
        Add(new ValueTween<Vector2>(getter, setter, endValue, duration, TweenMath.Lerp, TweenMath.Add));

    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, double duration) =>
        Add(new ValueTween<Vector3>(getter, setter, endValue, duration, TweenMath.Lerp, TweenMath.Add));

    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, double duration) =>
        Add(new ValueTween<Color>(getter, setter, endValue, duration, TweenMath.Lerp, TweenMath.Add));

    public static Sequence Sequence() => Add(new Sequence());

    /// <summary>Kills the tweens whose target is this object; with <paramref name="complete"/> they first jump to their end.</summary>
    public static int Kill(object target, bool complete = false) => Existing.Kill(target, complete);

    public static int KillById(object id, bool complete = false) => Existing.KillById(id, complete);

    public static void KillAll() => Existing.KillAll();

    public static bool IsTweening(object target) => Existing.IsTweening(target);

    private static T Add<T>(T tween) where T : Tween
    {
        Runner.Add(tween);
        return tween;
    }
}
