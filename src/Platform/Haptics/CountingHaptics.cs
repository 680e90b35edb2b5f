namespace Quorvane.Platform;

/// <summary>The desktop has no vibration: each request that would vibrate is only counted, so tests can read it.</summary>
public sealed class CountingHaptics : IHaptics
{
    public bool Enabled { get; set; } = true;

    public int MediumImpacts { get; private set; }

    public int Failures { get; private set; }

    public int ContinuousStops { get; private set; }

    public void MediumImpact()
    {
        if (Enabled)
            MediumImpacts++;
    }

    public void Failure()
    {
        if (Enabled)
            Failures++;
    }

    public void StopContinuous()
    {
        if (Enabled)
            ContinuousStops++;
    }
}
