/*
 * Writes test audio in a chosen sample format. Write lays out a 44-byte header and the data in one
 * array, has Encode fill the slot of each sample, and then saves the array in a single call.
 * Samples keep their input order, so callers must interleave the channels themselves.
 */
using System.Buffers.Binary;

namespace Quorvane.Game.Tests.Platform;

/// <summary>Writes interleaved samples (-1 to 1) as a RIFF WAVE file of integer PCM or 32-bit float.</summary>
internal static class WavWriter
{
    public static void Write(string path, float[] samples, int channels, int sampleRate, int bits = 16, bool isFloat = false)
    {
        // The bit depth must be a multiple of eight, and float samples need 32, since each takes
        // four bytes.
        var bytesPerSample = bits / 8;
        // The sample count already covers all channels, so it is not multiplied by them.
        var data = samples.Length * bytesPerSample;
        var bytes = new byte[44 + data];
        "RIFF"u8.CopyTo(bytes);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), 36 + data);
        "WAVEfmt "u8.CopyTo(bytes.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(16), 16);
        // The WAV format code is 3 for IEEE float and 1 for integer PCM.
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(20), (short)(isFloat ? 3 : 1));
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(22), (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(24), sampleRate);
        // Bytes per second: 44100 Hz, two channels and 16 bits give 176400.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(28), sampleRate * channels * bytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(32), (short)(channels * bytesPerSample));
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(34), (short)bits);
        "data"u8.CopyTo(bytes.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(40), data);
        for (var i = 0; i < samples.Length; i++)
            Encode(samples[i], bits, isFloat, bytes.AsSpan(44 + i * bytesPerSample, bytesPerSample));
        File.WriteAllBytes(path, bytes);
    }

    private static void Encode(float sample, int bits, bool isFloat, Span<byte> target)
    {
        if (isFloat)
        {
            BinaryPrimitives.WriteSingleLittleEndian(target, sample);
            return;
        }
        // Input outside -1 to 1 is clamped, so it cannot wrap round. The scale is symmetric: at 16
        // bits, -1 becomes -32767, not -32768. The 64-bit arithmetic leaves room for 32-bit
        // samples.
        var full = (long)Math.Round((double)Math.Clamp(sample, -1f, 1f) * ((1L << (bits - 1)) - 1));
        if (bits == 8)
        {
            // Eight-bit samples are stored unsigned, so -127 to 127 moves to 1 to 255 and silence
            // is 128.
            target[0] = (byte)(full + 128);
            return;
        }
        // Writes the low byte first. At 24 bits, -1 is -8388607 and is stored as 01 00 80.
        for (var i = 0; i < target.Length; i++)
            target[i] = (byte)(full >> (8 * i));
    }
}
