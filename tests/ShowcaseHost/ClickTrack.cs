/*
 * Computes the samples of a click track one by one and encodes them as WAV.
 */
using Quorvane.AssetForge;

namespace Quorvane.ShowcaseHost;

/// <summary>A mono 16-bit WAV of short, fading 1 kHz clicks, one on every beat.</summary>
internal static class ClickTrack
{
    private const int SampleRate = 22050;
    private const double ClickSeconds = 0.02;
    private const double ClickHertz = 1000;
    private const double Loudness = 0.5;

    public static byte[] Build(double seconds, double beatSeconds)
    {
        var samples = new short[(int)(seconds * SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / SampleRate;
            // With a 0.5 second beat, time 0.51 gives 0.01, halfway through the click, so the fade
            // is 0.5.
            var sinceBeat = time % beatSeconds;
            // Samples between clicks keep their initial zero, which is silence.
            if (sinceBeat >= ClickSeconds)
                continue;
            var fade = 1 - sinceBeat / ClickSeconds;
            samples[i] = (short)(Math.Sin(2 * Math.PI * ClickHertz * time) * fade * Loudness * short.MaxValue);
        }

        return WavWriter.Encode(samples, SampleRate);
    }
}
