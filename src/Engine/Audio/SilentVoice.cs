namespace Quorvane.Engine;

/// <summary>A voice that plays nothing and keeps the position on a clock: no device, or headless.</summary>
public sealed class SilentVoice : IAudioVoice
{
    private readonly WallClock clock;
    private readonly double length;
    private readonly Action? played;
    private bool loop;

    /// <param name="played">Told each time the voice is played, for a backend that records what played.</param>
    public SilentVoice(double length, Func<double> now, Action? played = null)
    {
        this.length = length;
        this.played = played;
        clock = new WallClock(now);
    }

    public double CurrentTime
    {
        get
        {
            var time = clock.CurrentTime;
            if (length <= 0)
                return 0;
            return loop ? time % length : Math.Min(time, length);
        }
    }

    public bool IsRunning => clock.IsRunning && (loop || clock.CurrentTime < length);

    public float Volume { set { } }

    public float Pitch { set => clock.Rate = value; }

    public bool Loop
    {
        set
        {
            if (loop && !value)
                clock.Seek(CurrentTime);
            loop = value;
        }
    }

    public void Play()
    {
        if (!loop && clock.CurrentTime >= length)
            clock.Seek(0);
        clock.Start();
        played?.Invoke();
    }

    public void Pause() => clock.Stop();

    public void Resume() => clock.Start();

    public void Stop()
    {
        clock.Stop();
        clock.Seek(0);
    }

    public void Seek(double seconds) => clock.Seek(Math.Clamp(seconds, 0, Math.Max(0, length)));

    public void Dispose() => clock.Stop();
}
