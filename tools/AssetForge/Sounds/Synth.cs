namespace Quorvane.AssetForge.Sounds;

/// <summary>Waveforms and envelopes that the sounds are made of. Times are seconds since the note began.</summary>
public static class Synth
{
    public static float Sine(float phase) => MathF.Sin(MathF.Tau * phase);

    public static float Square(float phase) => phase - MathF.Floor(phase) < 0.5f ? 1f : -1f;

    public static float Saw(float phase) => 2f * (phase - MathF.Floor(phase)) - 1f;

    public static float Triangle(float phase) => 1f - 4f * MathF.Abs(phase - MathF.Floor(phase + 0.5f));

    /// <summary>Attack, then exponential decay with the given half-life.</summary>
    public static float Pluck(float t, float attack, float halfLife) =>
        t < attack ? t / attack : MathF.Pow(0.5f, (t - attack) / halfLife);

    /// <summary>Attack, sustain, release over a note of a given length.</summary>
    public static float Gate(float t, float length, float attack = 0.01f, float release = 0.05f) =>
        t < attack ? t / attack : t < length - release ? 1f : MathF.Max(0f, (length - t) / release);

    public static float Frequency(int midiNote) => 440f * MathF.Pow(2f, (midiNote - 69) / 12f);

    /// <summary>The phase of a tone gliding exponentially from one frequency to another over a time.</summary>
    public static float GlidePhase(float t, float from, float to, float glide) =>
        t < glide ? GlideSoFar(t, from, to, glide) : GlideSoFar(glide, from, to, glide) + to * (t - glide);

    private static float GlideSoFar(float t, float from, float to, float glide)
    {
        var k = MathF.Log(to / from) / glide;
        return MathF.Abs(k) < 1e-6f ? from * t : from * (MathF.Exp(k * t) - 1f) / k;
    }
}
