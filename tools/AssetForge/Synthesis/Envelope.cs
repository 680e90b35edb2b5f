namespace Quorvane.AssetForge.Synthesis;

/// <summary>Envelopes and glides of the short sounds, as functions of the seconds since the note began.</summary>
public static class Envelope
{
    /// <summary>Attack, then exponential decay with the given half-life.</summary>
    public static double Pluck(double t, double attack, double halfLife) =>
        t < attack ? t / attack : Math.Pow(0.5, (t - attack) / halfLife);

    /// <summary><see cref="Gate"/> over a note of a given length, in seconds; silent past its end.</summary>
    public static double Gate(double t, double length, double attack = 0.01, double release = 0.05)
    {
        int index = DspMath.SampleAt(t), count = DspMath.SampleAt(length);
        return index < count ? Synthesis.Gate.Level(index, count, DspMath.SampleAt(attack), DspMath.SampleAt(release)) : 0;
    }

    /// <summary>The phase of a tone gliding exponentially from one frequency to another over a time.</summary>
    public static double GlidePhase(double t, double from, double to, double glide) =>
        t < glide ? GlideSoFar(t, from, to, glide) : GlideSoFar(glide, from, to, glide) + to * (t - glide);

    private static double GlideSoFar(double t, double from, double to, double glide)
    {
        var k = Math.Log(to / from) / glide;
        return Math.Abs(k) < 1e-9 ? from * t : from * (Math.Exp(k * t) - 1) / k;
    }
}
