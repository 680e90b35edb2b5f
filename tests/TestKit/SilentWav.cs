using Quorvane.AssetForge;

namespace Quorvane.TestKit;

/// <summary>Mono 8-bit WAV files of silence.</summary>
public static class SilentWav
{
    /// <summary><paramref name="seconds"/> of silence; the sample count is rounded to the nearest whole sample.</summary>
    public static byte[] Bytes(double seconds, int sampleRate = 1000) =>
        WavWriter.Encode(new float[(int)Math.Round(seconds * sampleRate)], sampleRate, bits: 8);
}
