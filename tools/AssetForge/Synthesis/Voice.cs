namespace Quorvane.AssetForge.Synthesis;

/// <summary>A sung vowel made by adding harmonics weighted by the vowel's formants.</summary>
public sealed record Voice(double F1, double F2, double F3)
{
    public static readonly Voice Ee = new(300, 2300, 3000);
    public static readonly Voice Oo = new(330, 750, 2400);
    public static readonly Voice Ah = new(700, 1200, 2500);
    public static readonly Voice Oh = new(470, 850, 2600);
    public static readonly Voice Ae = new(660, 1700, 2400);

    /// <summary>The vowel's sample at a phase of a fundamental frequency.</summary>
    public double Sample(double phase, double fundamental)
    {
        var sum = 0.0;
        for (var k = 1; k * fundamental < 5000; k++)
        {
            var f = k * fundamental;
            var weight = Peak(f, F1, 120) + 0.6 * Peak(f, F2, 180) + 0.25 * Peak(f, F3, 250);
            sum += weight * DspMath.Sine(phase * k);
        }
        return sum * 0.4;
    }

    private static double Peak(double f, double centre, double width)
    {
        var x = (f - centre) / width;
        return Math.Exp(-x * x);
    }
}
