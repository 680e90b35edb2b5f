using Quorvane.AssetForge;

namespace Quorvane.TestKit;

/// <summary>A synthesised metronome as a 16-bit stereo WAV: a short decaying tone on every beat.</summary>
public static class ClickTrack
{
    private const int SampleRate = 44100;
    private const double ClickSeconds = 0.015;

    /// <summary>The click times in seconds, one a beat from <paramref name="firstClick"/> until the track ends.</summary>
    public static IReadOnlyList<double> Times(double bpm, double seconds, double firstClick)
    {
        var clicks = new List<double>();
        for (var at = firstClick; at < seconds - ClickSeconds; at += 60 / bpm)
            clicks.Add(at);
        return clicks;
    }

    public static byte[] Encode(double bpm, double seconds, double firstClick = 0)
    {
        var frames = (int)(seconds * SampleRate);
        var samples = new float[frames * 2];
        foreach (var at in Times(bpm, seconds, firstClick))
        {
            var start = (int)Math.Round(at * SampleRate);
            for (var i = 0; i < ClickSeconds * SampleRate && start + i < frames; i++)
            {
                var t = i / (double)SampleRate;
                var value = (float)(0.37 * Math.Sin(2 * Math.PI * 1500 * t) * Math.Exp(-t / 0.004));
                samples[2 * (start + i)] = value;
                samples[2 * (start + i) + 1] = value;
            }
        }
        return WavWriter.Encode(samples, SampleRate, channels: 2);
    }

    /// <summary>Writes the track; the click times in seconds.</summary>
    public static IReadOnlyList<double> Write(string path, double bpm, double seconds, double firstClick)
    {
        File.WriteAllBytes(path, Encode(bpm, seconds, firstClick));
        return Times(bpm, seconds, firstClick);
    }
}
