namespace Quorvane.Platform;

/// <summary>Converts between onset-envelope frames and seconds of the clip.</summary>
internal readonly record struct EnvelopeTiming(double Rate)
{
    // Where, within a frame, a sharp attack makes the flux rise fastest: the frame is timed there.
    private const double AttackPosition = 0.75 * OnsetFlux.FrameSize + 0.5 * OnsetFlux.Hop;

    public double FramesPerSecond => Rate / OnsetFlux.Hop;

    public double TimeOf(double frame) => (frame * OnsetFlux.Hop + AttackPosition) / Rate;
}
