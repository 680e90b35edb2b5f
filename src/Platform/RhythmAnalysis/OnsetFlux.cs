/*
 * Turns mono samples, fed in blocks of any size, into strengths appended to the caller's list. Add
 * gathers a full frame, FrameFlux compares its spectrum with the one kept from the frame before,
 * and the overlap stays for the next. That state spans calls, so blocks must arrive in order.
 */
using System.Numerics;
using FftSharp;

namespace Quorvane.Platform;

/// <summary>
/// Onset strength of a mono signal: over short Hann-windowed frames, the summed rise of the log-compressed
/// spectrum from one frame to the next. One value per hop.
/// </summary>
internal sealed class OnsetFlux
{
    public const int FrameSize = 256;
    public const int Hop = 64;
    private const float Compression = 100f;

    private readonly float[] window = new float[FrameSize];
    private readonly float[] pending = new float[FrameSize];
    private readonly Complex[] spectrum = new Complex[FrameSize];
    /// <summary>
    /// Starts at zero, so the first frame counts its whole spectrum as a rise.
    /// </summary>
    private readonly float[] previous = new float[FrameSize / 2];
    private readonly List<float> envelope;
    private int filled;

    public OnsetFlux(List<float> envelope)
    {
        this.envelope = envelope;
        for (var i = 0; i < FrameSize; i++)
            window[i] = 0.5f - 0.5f * MathF.Cos(2 * MathF.PI * i / FrameSize);
    }

    public void Add(ReadOnlySpan<float> samples)
    {
        foreach (var sample in samples)
        {
            pending[filled++] = sample;
            if (filled < FrameSize)
                continue;
            envelope.Add(FrameFlux());
            Array.Copy(pending, Hop, pending, 0, FrameSize - Hop);
            // With 192 samples kept, 64 new ones complete the next frame: 320 samples give two
            // values.
            filled = FrameSize - Hop;
        }
    }

    private float FrameFlux()
    {
        for (var i = 0; i < FrameSize; i++)
            spectrum[i] = new Complex(pending[i] * window[i], 0);
        FFT.Forward(spectrum);
        var flux = 0f;
        // Bin 0 is only the constant level, and the upper half mirrors the lower for real input.
        for (var bin = 1; bin < FrameSize / 2; bin++)
        {
            var magnitude = MathF.Log(1 + Compression * (float)spectrum[bin].Magnitude);
            flux += MathF.Max(0, magnitude - previous[bin]);
            previous[bin] = magnitude;
        }
        return flux;
    }
}
