/*
 * Streams the header and then the samples straight to disk, replacing a file already at the path.
 * The header takes its rate from DspMath.SampleRate, so samples must already be at that rate.
 */
namespace Quorvane.AssetForge.Synthesis;

/// <summary>Writes 16-bit mono PCM as a RIFF/WAVE file, the encoder's input.</summary>
public static class WavFile
{
    public static void Write(string path, short[] samples)
    {
        using var stream = File.Create(path);
        using var writer = new BinaryWriter(stream);
        var dataBytes = samples.Length * 2;
        writer.Write("RIFF"u8);
        // The RIFF size excludes its own tag and length field, 8 bytes: 100 samples give 36 + 200
        // = 236.
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(DspMath.SampleRate);
        writer.Write(DspMath.SampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in samples)
            writer.Write(sample);
    }
}
