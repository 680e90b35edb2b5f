namespace Quorvane.Engine;

/// <summary>A tween of one value read and written through a getter and a setter.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly Func<T, T, double, T> interpolate;
    private readonly Func<T, T, T> add;
    private double duration;
    private T from = default!;
    private T to = default!;

    /// <param name="interpolate">From, to and an eased fraction (which may leave 0..1) to a value.</param>
    /// <param name="add">Sums two values, for relative tweens.</param>
    public ValueTween(Func<T> getter, Action<T> setter, T endValue, double duration,
        Func<T, T, double, T> interpolate, Func<T, T, T> add)
    {
        this.getter = getter;
        this.setter = setter;
        this.interpolate = interpolate;
        this.add = add;
        this.duration = Math.Max(0, duration);
        EndValue = endValue;
    }

    public T EndValue { get; private set; }

    /// <summary>A new end and length, for a tween that is played again with <see cref="Tweens.Replay{T}"/>.</summary>
    public ValueTween<T> Retarget(T endValue, double newDuration)
    {
        EndValue = endValue;
        duration = Math.Max(0, newDuration);
        return this;
    }

    public override double Duration => duration;

    protected override void Begin()
    {
        from = getter();
        to = IsRelative ? add(from, EndValue) : EndValue;
    }

    protected override void Evaluate(double time)
    {
        var fraction = duration <= 0 ? 1 : time / duration;
        setter(interpolate(from, to, Eases.Evaluate(Ease, fraction)));
    }
}
