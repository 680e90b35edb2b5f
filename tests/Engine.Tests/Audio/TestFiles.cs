/*
 * Builds paths to test fixtures and makes small WAV files in memory, so audio tests need no
 * recorded sound.
 */
using System.Runtime.CompilerServices;

namespace Quorvane.Engine.Tests.Audio;

internal static class TestFiles
{
    /// <summary>The path of a file in this test project's Fixtures folder.</summary>
    public static string Fixture(string name, [CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "..", "Fixtures", name);

    /// <summary>A silent mono 8-bit WAV of the given length.</summary>
    public static byte[] SilentWav(double seconds, int sampleRate = 1000)
    {
        var samples = (int)Math.Round(seconds * sampleRate);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 36 header bytes plus one byte per
        // sample, so 0.5 s at 1000 Hz gives 536.
        writer.Write(36 + samples);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(sampleRate);
        // Byte rate equals sample rate because a mono 8-bit frame is one byte.
        writer.Write(sampleRate);
        writer.Write((short)1);
        writer.Write((short)8);
        writer.Write("data"u8);
        writer.Write(samples);
        // 8-bit PCM is unsigned, so silence is the midpoint 128, not 0.
        writer.Write(Enumerable.Repeat((byte)128, samples).ToArray());
        writer.Flush();
        return stream.ToArray();
    }
}
