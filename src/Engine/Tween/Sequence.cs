namespace Quorvane.Engine;

/// <summary>
/// Tweens, intervals and callbacks on one timeline. The sequence drives the tweens put in it
/// (they leave the runner); it runs linearly and loops by restarting.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> entries = new();
    private double length;
    private double lastAppendStart;

    public Sequence() => Ease = Ease.Linear;

    public override double Duration => length;

    internal override bool SupportsYoyo => false;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastAppendStart = length;
        return Insert(length, tween);
    }

    /// <summary>Adds a tween that starts with the last appended one.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendStart, tween);

    /// <summary>Adds a tween at a time of the timeline. An endless tween plays one cycle here.</summary>
    public Sequence Insert(double atTime, Tween tween)
    {
        if (tween.Owner is not null || tween == this)
            throw new ArgumentException("The tween already belongs to a sequence.", nameof(tween));
        tween.Owner = this;
        if (tween.Loops < 0)
            tween.Loops = 1;
        entries.Add(new Entry(atTime, tween, null));
        length = Math.Max(length, atTime + tween.TotalLength);
        return this;
    }

    public Sequence AppendInterval(double seconds)
    {
        lastAppendStart = length;
        length += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(length, callback);

    public Sequence InsertCallback(double atTime, Action callback)
    {
        entries.Add(new Entry(atTime, null, callback));
        length = Math.Max(length, atTime);
        return this;
    }

    protected override void Begin()
    {
    }

    protected override void Evaluate(double time)
    {
        foreach (var entry in entries)
        {
            if (IsKilled)
                return;
            if (time + 1e-9 < entry.Start)
                continue;
            if (entry.Tween is { } tween)
                tween.AdvanceTo(time - entry.Start);
            else if (!entry.Called)
            {
                entry.Called = true;
                entry.Callback!();
            }
        }
    }

    protected override void RestartCycle() => RewindValues();

    protected override void RewindValues()
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            entries[i].Called = false;
            entries[i].Tween?.Rewind();
        }
    }

    private sealed class Entry(double start, Tween? tween, Action? callback)
    {
        public double Start { get; } = start;

        public Tween? Tween { get; } = tween;

        public Action? Callback { get; } = callback;

        public bool Called { get; set; }
    }
}
