namespace Quorvane.Engine;

/// <summary>Waits for this many seconds of unscaled time.</summary>
public sealed class WaitForSecondsRealtime(double seconds)
{
    public double Seconds { get; } = seconds;
}
