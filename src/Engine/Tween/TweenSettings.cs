/*
 * Stores options on a tween and returns it in its own type, so calls can be chained. The tween is
 * already queued by then, but reads its start value only when its delay is over.
 */
namespace Quorvane.Engine;

/// <summary>Chained settings of a tween, set before it starts.</summary>
public static class TweenSettings
{
    /// <summary>
    /// Set it before putting the tween in a sequence, which takes the tween's total length when it
    /// is inserted.
    /// </summary>
    public static T SetDelay<T>(this T tween, double seconds) where T : Tween
    {
        tween.Delay = Math.Max(0, seconds);
        return tween;
    }

    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>The number of cycles, -1 for endless. A sequence loops only by restarting.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        if (loopType == LoopType.Yoyo && !tween.SupportsYoyo)
            throw new ArgumentException("A sequence loops only by restarting.", nameof(loopType));
        // Negative counts become -1; 0 is stored but plays one cycle.
        tween.Loops = loops < 0 ? -1 : loops;
        tween.LoopType = loopType;
        return tween;
    }

    public static T SetId<T>(this T tween, object id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    public static T SetTarget<T>(this T tween, object target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Runs on the real frame time instead of the scaled one.</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.IsUnscaled = unscaled;
        return tween;
    }

    /// <summary>
    /// Read once at the start: from 2 with end value 3, the tween runs to 5.
    /// </summary>
    public static T SetRelative<T>(this T tween, bool relative = true) where T : Tween
    {
        tween.IsRelative = relative;
        return tween;
    }

    /// <summary>
    /// Runs after the start value is read. Like the other callback setters, it replaces the earlier
    /// callback.
    /// </summary>
    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        tween.StartCallback = callback;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.UpdateCallback = callback;
        return tween;
    }

    /// <summary>
    /// Called after each cycle, the last included, where it comes before the OnComplete callback.
    /// </summary>
    public static T OnStepComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.StepCompleteCallback = callback;
        return tween;
    }

    /// <summary>
    /// Not called when the tween is killed, unless the kill asks for completion.
    /// </summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.CompleteCallback = callback;
        return tween;
    }
}
