using System.Diagnostics;

namespace Quorvane.Engine;

/// <summary>
/// A clock that runs on a monotonic time source at a chosen rate. Plays a song in silence
/// when there is no sound device, and is the scripted backend's clock with a frame-driven source.
/// </summary>
public sealed class WallClock : IClock
{
    private readonly Func<double> now;
    private double startedAt;
    private double offset;
    private double rate = 1;

    public WallClock(Func<double> now) => this.now = now;

    /// <summary>A clock on the machine's monotonic timer.</summary>
    public static WallClock RealTime()
    {
        var origin = Stopwatch.GetTimestamp();
        return new WallClock(() => Stopwatch.GetElapsedTime(origin).TotalSeconds);
    }

    public bool IsRunning { get; private set; }

    public double CurrentTime => IsRunning ? offset + (now() - startedAt) * rate : offset;

    public double Rate
    {
        get => rate;
        set
        {
            Rebase();
            rate = value;
        }
    }

    public void Start()
    {
        if (IsRunning)
            return;
        startedAt = now();
        IsRunning = true;
    }

    public void Stop()
    {
        Rebase();
        IsRunning = false;
    }

    public void Seek(double seconds)
    {
        offset = seconds;
        startedAt = now();
    }

    private void Rebase()
    {
        offset = CurrentTime;
        startedAt = now();
    }
}
