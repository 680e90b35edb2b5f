namespace Quorvane.Engine;

/// <summary>
/// Smooths a coarse source clock (a mixer's played position) into a time that moves every frame.
/// While the source runs the time advances by the frame time and is pulled gently towards the source,
/// so it stays monotonic and follows a device that runs slower or faster than the wall clock.
/// A drift above <see cref="DriftThreshold"/> (a stall, a loop restart) is taken over at once.
/// While the source stands still the time holds; the owner seeks it when the source is moved.
/// </summary>
public sealed class InterpolatingClock : IClock
{
    private readonly IClock source;
    private double settleLeft;

    public InterpolatingClock(IClock source) => this.source = source;

    /// <summary>A gap between this time and the source above which the source is taken as is.</summary>
    public double DriftThreshold { get; init; } = 0.1;

    /// <summary>How long, in seconds, a remaining gap takes to close by about two thirds.</summary>
    public double SmoothingTime { get; init; } = 0.1;

    /// <summary>The largest correction as a share of the frame's advance; bounds every step.</summary>
    public double MaxCorrection { get; init; } = 0.25;

    /// <summary>After a seek, reports still far from the new time are stale for at most this long.</summary>
    public double SeekSettleTime { get; init; } = 0.25;

    /// <summary>Seconds of source time per second of frame time (the playback pitch).</summary>
    public double Rate { get; set; } = 1;

    public double CurrentTime { get; private set; }

    public bool IsRunning => source.IsRunning;

    /// <summary>Moves the time at once; source reports from before the seek are ignored.</summary>
    public void Seek(double seconds)
    {
        CurrentTime = seconds;
        settleLeft = SeekSettleTime;
    }

    public void ProcessFrame(double elapsedSeconds)
    {
        if (!source.IsRunning)
            return;

        var advance = elapsedSeconds * Rate;
        var predicted = CurrentTime + advance;
        var drift = source.CurrentTime - predicted;

        if (settleLeft > 0)
        {
            settleLeft -= elapsedSeconds;
            if (Math.Abs(drift) > DriftThreshold && settleLeft > 0)
            {
                CurrentTime = predicted;
                return;
            }
            settleLeft = 0;
        }

        if (Math.Abs(drift) > DriftThreshold)
        {
            CurrentTime = source.CurrentTime;
            return;
        }

        var gain = Math.Min(1, elapsedSeconds / SmoothingTime);
        var limit = Math.Abs(advance) * MaxCorrection;
        CurrentTime = predicted + Math.Clamp(drift * gain, -limit, limit);
    }
}
