namespace Quorvane.Engine;

/// <summary>The time of one engine context, held in doubles and advanced once a frame.</summary>
internal sealed class FrameClock
{
    private double timeScale = 1.0;
    private double fixedDeltaTime = 0.02;
    private double fixedAccumulator;

    public double ScaledTime { get; private set; }

    public double UnscaledTime { get; private set; }

    public double DeltaTime { get; private set; }

    public double UnscaledDeltaTime { get; private set; }

    public double FixedTime { get; private set; }

    public long FixedStepCount { get; private set; }

    public int FrameCount { get; private set; }

    public double LevelLoadTime { get; private set; }

    public bool InFixedStep { get; private set; }

    public int TargetFrameRate { get; set; } = 60;

    public double TimeScale
    {
        get => timeScale;
        set => timeScale = System.Math.Max(0.0, value);
    }

    public double FixedDeltaTime
    {
        get => fixedDeltaTime;
        set => fixedDeltaTime = value > 0.0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "The fixed step must be positive");
    }

    public void BeginFrame(double unscaledDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * timeScale;
        UnscaledTime += unscaledDelta;
        ScaledTime += DeltaTime;
        fixedAccumulator += DeltaTime;
    }

    /// <summary>Takes one fixed step out of the accumulated scaled time if a whole one is there.</summary>
    public bool TryBeginFixedStep()
    {
        // A tiny tolerance keeps steps that sum to an exact multiple from slipping a frame.
        if (fixedAccumulator + 1e-9 < fixedDeltaTime)
            return false;
        fixedAccumulator -= fixedDeltaTime;
        FixedTime += fixedDeltaTime;
        FixedStepCount++;
        InFixedStep = true;
        return true;
    }

    public void EndFixedStep() => InFixedStep = false;

    public void MarkLevelLoaded() => LevelLoadTime = ScaledTime;
}
