namespace Quorvane.AssetForge.Sounds;

/// <summary>A sung vowel made by adding harmonics weighted by the vowel's formants.</summary>
public sealed record Voice(float F1, float F2, float F3)
{
    public static readonly Voice Ee = new(300f, 2300f, 3000f);
    public static readonly Voice Oo = new(330f, 750f, 2400f);
    public static readonly Voice Ah = new(700f, 1200f, 2500f);
    public static readonly Voice Oh = new(470f, 850f, 2600f);
    public static readonly Voice Ae = new(660f, 1700f, 2400f);

    /// <summary>The vowel's sample at a phase of a fundamental frequency.</summary>
    public float Sample(float phase, float fundamental)
    {
        var sum = 0f;
        for (var k = 1; k * fundamental < 5000f; k++)
        {
            var f = k * fundamental;
            var weight = Peak(f, F1, 120f) + 0.6f * Peak(f, F2, 180f) + 0.25f * Peak(f, F3, 250f);
            sum += weight * Synth.Sine(phase * k);
        }
        return sum * 0.4f;
    }

    private static float Peak(float f, float centre, float width)
    {
        var x = (f - centre) / width;
        return MathF.Exp(-x * x);
    }
}
