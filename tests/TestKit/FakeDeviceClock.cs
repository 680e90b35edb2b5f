using Quorvane.Engine;

namespace Quorvane.TestKit;

/// <summary>A device that plays at its own speed and reports its position in coarse steps.</summary>
public sealed class FakeDeviceClock(double speed, double reportStep) : IClock
{
    public double PlayedTime { get; private set; }

    public double CurrentTime => Math.Floor(PlayedTime / reportStep) * reportStep;

    public bool IsRunning { get; set; } = true;

    public void Advance(double wallSeconds)
    {
        if (IsRunning)
            PlayedTime += wallSeconds * speed;
    }

    public void Seek(double seconds) => PlayedTime = seconds;
}
