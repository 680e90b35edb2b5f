namespace Quorvane.Engine;

/// <summary>
/// The frame clock of the running context. Float values are for per-frame arithmetic; read the
/// <c>AsDouble</c> values for anything that accumulates (song time, long waits).
/// Inside FixedUpdate the delta is the fixed step.
/// </summary>
public static class Time
{
    private static FrameClock Clock => EngineContext.Current.Time;

    public static float DeltaTime => (float)DeltaTimeAsDouble;

    public static double DeltaTimeAsDouble => Clock.InFixedStep ? Clock.FixedDeltaTime : Clock.DeltaTime;

    public static float UnscaledDeltaTime => (float)Clock.UnscaledDeltaTime;

    public static double UnscaledDeltaTimeAsDouble => Clock.UnscaledDeltaTime;

    /// <summary>Scaled seconds since the context started.</summary>
    public static float ScaledTime => (float)Clock.ScaledTime;

    public static double ScaledTimeAsDouble => Clock.ScaledTime;

    /// <summary>Unscaled seconds since the context started.</summary>
    public static float UnscaledTime => (float)Clock.UnscaledTime;

    public static double UnscaledTimeAsDouble => Clock.UnscaledTime;

    /// <summary>Multiplies the scaled delta; 0 stops scaled time, fixed steps and scaled waits.</summary>
    public static float TimeScale
    {
        get => (float)Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    /// <summary>Scaled seconds since the active scene finished loading.</summary>
    public static float TimeSinceLevelLoad => (float)TimeSinceLevelLoadAsDouble;

    public static double TimeSinceLevelLoadAsDouble => Clock.ScaledTime - Clock.LevelLoadTime;

    /// <summary>Unscaled seconds since the context started, stepped by the host's frame times.</summary>
    public static float RealtimeSinceStartup => (float)Clock.UnscaledTime;

    public static double RealtimeSinceStartupAsDouble => Clock.UnscaledTime;

    /// <summary>The number of the current frame: 1 during the first frame.</summary>
    public static int FrameCount => Clock.FrameCount;

    /// <summary>The frame rate the host aims for; the headless host ignores it.</summary>
    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }

    public static float FixedDeltaTime
    {
        get => (float)Clock.FixedDeltaTime;
        set => Clock.FixedDeltaTime = value;
    }

    public static double FixedTimeAsDouble => Clock.FixedTime;
}
