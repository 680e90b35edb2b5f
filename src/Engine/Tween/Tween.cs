namespace Quorvane.Engine;

/// <summary>
/// A change over time, stepped once a frame by the tween runner. It waits its delay, runs its cycles
/// (one by default, endless with -1) and completes. A killed tween calls nothing any more.
/// A routine may yield a tween to wait for its end.
/// </summary>
public abstract class Tween : AsyncOperation
{
    private const double Epsilon = 1e-9;

    private double elapsed;
    private int completedCycles;
    private bool started;

    /// <summary>Held by the runner's lists, so that a replayed tween is not added twice.</summary>
    internal bool Queued;

    internal Action? StartCallback;
    internal Action? UpdateCallback;
    internal Action? StepCompleteCallback;
    internal Action? CompleteCallback;

    /// <summary>The object the tween changes; tweens are killed by it.</summary>
    public object? Target { get; internal set; }

    public object? Id { get; internal set; }

    public double Delay { get; internal set; }

    public Ease Ease { get; internal set; } = DefaultEase;

    /// <summary>The ease of a tween that names none.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    /// <summary>The number of cycles; -1 runs for ever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    /// <summary>Runs on the real frame time, so it goes on at time scale 0.</summary>
    public bool IsUnscaled { get; internal set; }

    /// <summary>The end value is added to the value found at the start.</summary>
    public bool IsRelative { get; internal set; }

    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    /// <summary>The length of one cycle in seconds.</summary>
    public abstract double Duration { get; }

    /// <summary>The sequence that drives this tween, if it was put in one.</summary>
    public Sequence? Owner { get; internal set; }

    public override bool IsDone => IsComplete || IsKilled;

    public override float Progress =>
        IsComplete ? 1f : Loops < 0 || TotalLength <= 0 ? 0f : (float)Math.Clamp(elapsed / TotalLength, 0, 1);

    /// <summary>Delay and all cycles; infinite for an endless tween.</summary>
    public double TotalLength => Loops < 0 && Duration > 0 ? double.PositiveInfinity : Delay + Duration * Math.Max(1, Loops);

    internal virtual bool SupportsYoyo => true;

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end (an endless one to the end of its cycle).</summary>
    public void Kill(bool complete = false)
    {
        if (IsDone)
            return;
        if (complete)
            Complete();
        IsKilled = true;
    }

    /// <summary>Jumps to the end, calling the callbacks of the way.</summary>
    public void Complete()
    {
        if (IsDone)
            return;
        if (!double.IsPositiveInfinity(TotalLength))
        {
            AdvanceTo(TotalLength);
            return;
        }
        AdvanceTo(Math.Max(elapsed, Delay));
        if (IsDone)
            return;
        Evaluate(LoopType == LoopType.Yoyo && completedCycles % 2 == 1 ? 0 : Duration);
        IsComplete = true;
        CompleteCallback?.Invoke();
    }

    internal void Step(double scaledDelta, double unscaledDelta)
    {
        if (IsDone)
            return;
        AdvanceTo(elapsed + (IsUnscaled ? unscaledDelta : scaledDelta));
    }

    /// <summary>Moves the tween forward to a time counted from its start, its delay included.</summary>
    internal void AdvanceTo(double time)
    {
        if (IsDone)
            return;
        elapsed = time;
        if (time + Epsilon < Delay)
            return;
        if (!started)
        {
            started = true;
            Begin();
            StartCallback?.Invoke();
            if (IsKilled)
                return;
        }

        var local = time - Delay;
        var cycles = Duration <= 0 ? 1 : Loops < 0 ? int.MaxValue : Math.Max(1, Loops);
        var reached = Duration <= 0 ? cycles : (int)Math.Min(cycles, Math.Floor((local + Epsilon) / Duration));

        while (completedCycles < reached)
        {
            EvaluateCycle(Duration, completedCycles);
            completedCycles++;
            if (completedCycles == cycles)
            {
                UpdateCallback?.Invoke();
                if (IsKilled)
                    return;
                StepCompleteCallback?.Invoke();
                if (IsKilled)
                    return;
                IsComplete = true;
                CompleteCallback?.Invoke();
                return;
            }
            StepCompleteCallback?.Invoke();
            if (IsKilled)
                return;
            RestartCycle();
        }

        EvaluateCycle(local - completedCycles * Duration, completedCycles);
        UpdateCallback?.Invoke();
    }

    /// <summary>Back to before the start, killed or not, keeping the values where they are: for <see cref="Tweens.Replay{T}"/>.</summary>
    internal void Restart()
    {
        started = false;
        IsComplete = false;
        IsKilled = false;
        completedCycles = 0;
        elapsed = 0;
    }

    /// <summary>Back to before the start, values included, so that an owning sequence can play it again.</summary>
    internal void Rewind()
    {
        if (started)
            RewindValues();
        started = false;
        IsComplete = false;
        completedCycles = 0;
        elapsed = 0;
    }

    /// <summary>Reads the values to start from.</summary>
    protected abstract void Begin();

    /// <summary>Applies the state at a time within one cycle, 0 to <see cref="Duration"/>.</summary>
    protected abstract void Evaluate(double time);

    protected virtual void RestartCycle()
    {
    }

    protected virtual void RewindValues() => Evaluate(0);

    private void EvaluateCycle(double time, int cycle)
    {
        var backwards = LoopType == LoopType.Yoyo && cycle % 2 == 1;
        Evaluate(backwards ? Duration - time : time);
    }
}
