namespace Quorvane.AssetForge.Sounds;

/// <summary>A mono sound at the package's sample rate, built by mixing voices into it.</summary>
public sealed class SoundBuffer(float seconds)
{
    public const int SampleRate = 44100;

    public float[] Samples { get; } = new float[(int)MathF.Ceiling(seconds * SampleRate)];

    /// <summary>Adds a voice starting at a time; the voice gives a sample for each time since its start.</summary>
    public SoundBuffer Add(float start, float length, Func<float, float> voice)
    {
        var first = (int)(start * SampleRate);
        var count = (int)(length * SampleRate);
        for (var i = 0; i < count && first + i < Samples.Length; i++) Samples[first + i] += voice(i / (float)SampleRate);
        return this;
    }

    /// <summary>Scales the sound so that its loudest sample reaches the peak.</summary>
    public SoundBuffer Normalise(float peak = 0.89f)
    {
        var loudest = Samples.Max(MathF.Abs);
        if (loudest <= 0f) return this;
        for (var i = 0; i < Samples.Length; i++) Samples[i] *= peak / loudest;
        return this;
    }

    /// <summary>Short fades at both ends, so that the sound starts and stops without a click.</summary>
    public SoundBuffer FadeEdges(float seconds = 0.004f)
    {
        var n = Math.Min((int)(seconds * SampleRate), Samples.Length / 2);
        for (var i = 0; i < n; i++)
        {
            var g = i / (float)n;
            Samples[i] *= g;
            Samples[^(i + 1)] *= g;
        }
        return this;
    }
}
