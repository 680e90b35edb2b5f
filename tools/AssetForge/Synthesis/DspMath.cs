namespace Quorvane.AssetForge.Synthesis;

/// <summary>
/// Arithmetic-only building blocks, so that the same song renders to the same samples on every machine
/// (library sine, exponent and power functions may differ in their last bits between platforms).
/// </summary>
public static class DspMath
{
    public const int SampleRate = 44100;

    private const double Semitone = 1.0594630943592953;
    private static readonly double[] Frequencies = BuildFrequencies();

    /// <summary>Sine of a phase given in cycles.</summary>
    public static double Sine(double phase)
    {
        var u = 2 * (phase - Math.Floor(phase)) - 1;
        var y = 4 * u * (1 - Math.Abs(u));
        y = 0.225 * (y * Math.Abs(y) - y) + y;
        return -y;
    }

    /// <summary>A rising ramp from -1 to 1 over each cycle.</summary>
    public static double Saw(double phase) => 2 * (phase - Math.Floor(phase)) - 1;

    /// <summary>1 over the first half of each cycle, -1 over the second.</summary>
    public static double Square(double phase) => phase - Math.Floor(phase) < 0.5 ? 1 : -1;

    /// <summary>1 at the start of each cycle, -1 halfway.</summary>
    public static double Triangle(double phase) => 1 - 4 * Math.Abs(phase - Math.Floor(phase + 0.5));

    /// <summary>A smooth limiter with unit slope at zero, reaching ±1 at ±3.</summary>
    public static double SoftClip(double x)
    {
        if (x >= 3)
            return 1;
        if (x <= -3)
            return -1;
        var square = x * x;
        return x * (27 + square) / (27 + 9 * square);
    }

    /// <summary>Per-sample factor that makes an envelope fall to about a third in <paramref name="seconds"/>.</summary>
    public static double Decay(double seconds) => 1 - 1 / (seconds * SampleRate);

    /// <summary>One-pole low-pass coefficient for a cut-off in hertz.</summary>
    public static double LowPass(double hertz) => Math.Min(1, 2 * Math.PI * hertz / SampleRate);

    public static double Frequency(int midiPitch) => Frequencies[Math.Clamp(midiPitch, 0, 127)];

    public static int SampleAt(double seconds) => (int)Math.Round(seconds * SampleRate);

    private static double[] BuildFrequencies()
    {
        var table = new double[128];
        table[69] = 440;
        for (var i = 70; i < 128; i++)
            table[i] = table[i - 1] * Semitone;
        for (var i = 68; i >= 0; i--)
            table[i] = table[i + 1] / Semitone;
        return table;
    }
}
