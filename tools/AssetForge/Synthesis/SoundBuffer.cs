namespace Quorvane.AssetForge.Synthesis;

/// <summary>A mono sound at <see cref="DspMath.SampleRate"/>, built by mixing voices into it.</summary>
public sealed class SoundBuffer(double seconds)
{
    public float[] Samples { get; } = new float[(int)Math.Ceiling(seconds * DspMath.SampleRate)];

    /// <summary>Adds a voice starting at a time; the voice gives a sample for each time since its start.</summary>
    public SoundBuffer Add(double start, double length, Func<double, double> voice)
    {
        var first = DspMath.SampleAt(start);
        var count = DspMath.SampleAt(length);
        for (var i = 0; i < count && first + i < Samples.Length; i++) Samples[first + i] += (float)voice(i / (double)DspMath.SampleRate);
        return this;
    }

    /// <summary>Scales the sound so that its loudest sample reaches the peak.</summary>
    public SoundBuffer Normalise(double peak = 0.89)
    {
        var loudest = Samples.Max(MathF.Abs);
        if (loudest <= 0f) return this;
        var scale = (float)(peak / loudest);
        for (var i = 0; i < Samples.Length; i++) Samples[i] *= scale;
        return this;
    }

    /// <summary>Short fades at both ends, so that the sound starts and stops without a click.</summary>
    public SoundBuffer FadeEdges(double seconds = 0.004)
    {
        var n = Math.Min(DspMath.SampleAt(seconds), Samples.Length / 2);
        for (var i = 0; i < n; i++)
        {
            var g = i / (float)n;
            Samples[i] *= g;
            Samples[^(i + 1)] *= g;
        }
        return this;
    }
}
