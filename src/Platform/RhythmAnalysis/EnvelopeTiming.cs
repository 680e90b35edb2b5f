namespace Quorvane.Platform;

/// <summary>Converts between onset-envelope frames and seconds of the clip.</summary>
internal readonly record struct EnvelopeTiming(double Rate)
{
    // Where, within a frame, a sharp attack makes the flux rise fastest: the frame is timed there.
    private const double AttackPosition = 0.75 * SpectralFlux.FrameSize + 0.5 * SpectralFlux.Hop;

    public double FramesPerSecond => Rate / SpectralFlux.Hop;

    public double TimeOf(double frame) => (frame * SpectralFlux.Hop + AttackPosition) / Rate;
}
