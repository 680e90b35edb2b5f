namespace Quorvane.Engine;

/// <summary>Waits for this many seconds of scaled time; never ends while the time scale is 0.</summary>
public sealed class WaitForSeconds(double seconds)
{
    public double Seconds { get; } = seconds;
}
