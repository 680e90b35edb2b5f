/*
 * Builds a complete WAVE file in memory and, through the Write overloads, saves it. Both Encode
 * overloads first call Header, which checks the bit depth and allocates the whole array, then fill
 * the space after the header in place. Write encodes before WriteFile runs, so an unsupported
 * depth throws before the disk is touched.
 */
using System.Buffers.Binary;

namespace Quorvane.AssetForge;

/// <summary>Writes samples as a RIFF WAVE file: integer PCM of 8 to 32 bits, or 32-bit float; channels interleaved.</summary>
public static class WavWriter
{
    private const int HeaderBytes = 44;

    /// <summary>Samples from -1 to 1 (clamped for integer PCM).</summary>
    public static byte[] Encode(ReadOnlySpan<float> samples, int sampleRate, int channels = 1, int bits = 16, bool isFloat = false)
    {
        var bytesPerSample = bits / 8;
        var bytes = Header(samples.Length, sampleRate, channels, bits, isFloat);
        for (var i = 0; i < samples.Length; i++)
            EncodeSample(samples[i], bits, isFloat, bytes.AsSpan(HeaderBytes + i * bytesPerSample, bytesPerSample));
        return bytes;
    }

    /// <summary>16-bit samples written as they are.</summary>
    public static byte[] Encode(ReadOnlySpan<short> samples, int sampleRate, int channels = 1)
    {
        var bytes = Header(samples.Length, sampleRate, channels, 16, isFloat: false);
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(HeaderBytes + i * 2), samples[i]);
        return bytes;
    }

    public static void Write(string path, ReadOnlySpan<float> samples, int sampleRate, int channels = 1, int bits = 16, bool isFloat = false) =>
        WriteFile(path, Encode(samples, sampleRate, channels, bits, isFloat));

    public static void Write(string path, ReadOnlySpan<short> samples, int sampleRate, int channels = 1) =>
        WriteFile(path, Encode(samples, sampleRate, channels));

    private static void WriteFile(string path, byte[] bytes)
    {
        // A bare file name has an empty folder part, which CreateDirectory would reject.
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// sampleCount counts values across all channels, not frames: 100 stereo frames arrive as 200,
    /// and take 400 bytes at 16 bits.
    /// </summary>
    private static byte[] Header(int sampleCount, int sampleRate, int channels, int bits, bool isFloat)
    {
        // Float output needs bits passed as 32 explicitly, since the public default of 16 throws
        // here.
        if (bits is not (8 or 16 or 24 or 32) || (isFloat && bits != 32))
            throw new ArgumentOutOfRangeException(nameof(bits), bits, "WAV samples are 8, 16, 24 or 32-bit integers, or 32-bit floats");
        var bytesPerSample = bits / 8;
        var data = sampleCount * bytesPerSample;
        var bytes = new byte[HeaderBytes + data];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderBytes - 8 + data);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        // Format tag 3 marks IEEE float, 1 integer PCM.
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], (short)(isFloat ? 3 : 1));
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * channels * bytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels * bytesPerSample));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], (short)bits);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], data);
        return bytes;
    }

    private static void EncodeSample(float sample, int bits, bool isFloat, Span<byte> target)
    {
        if (isFloat)
        {
            BinaryPrimitives.WriteSingleLittleEndian(target, sample);
            return;
        }
        // Full scale is symmetric: at 16 bits, -1 gives -32767 and 1 gives 32767. The product is
        // computed in double because float cannot hold 32-bit steps exactly.
        var full = (long)Math.Round((double)Math.Clamp(sample, -1f, 1f) * ((1L << (bits - 1)) - 1));
        if (bits == 8)
        {
            // 8-bit WAVE samples are unsigned around 128, so -127 to 127 becomes 1 to 255.
            target[0] = (byte)(full + 128);
            return;
        }
        // Low byte first, with target's length setting the byte count: -1 at 24 bits is -8388607,
        // stored as 01 00 80 in hex.
        for (var i = 0; i < target.Length; i++)
            target[i] = (byte)(full >> (8 * i));
    }
}
