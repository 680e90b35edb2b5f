/*
 * Filters a signal one sample at a time. The constructor fixes the coefficients and Process
 * carries the last two inputs and outputs, so each signal needs its own instance and its samples
 * in order.
 */
namespace Quorvane.AssetForge.Synthesis;

/// <summary>A resonant band-pass filter (two poles, unity gain at the centre).</summary>
public sealed class BandPass
{
    private readonly double _b0, _b2, _a1, _a2;
    private double _x1, _x2, _y1, _y2;

    public BandPass(double centre, double q)
    {
        var cycles = centre / DspMath.SampleRate;
        var alpha = DspMath.Sine(cycles) / (2 * q);
        // A quarter cycle ahead turns the sine into a cosine.
        var cosine = DspMath.Sine(cycles + 0.25);
        var a0 = 1 + alpha;
        _b0 = alpha / a0;
        _b2 = -alpha / a0;
        _a1 = -2 * cosine / a0;
        _a2 = (1 - alpha) / a0;
    }

    public double Process(double x)
    {
        var y = _b0 * x + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        _x2 = _x1;
        _x1 = x;
        _y2 = _y1;
        _y1 = y;
        return y;
    }
}
