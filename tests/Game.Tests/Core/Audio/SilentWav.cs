/*
 * Builds a complete WAV file in memory, a 44-byte header followed by the samples, so that tests
 * can have clips of a chosen length.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quorvane.Game.Tests.Core.Audio;

/// <summary>An 8 kHz mono 8-bit WAV file of silence.</summary>
internal static class SilentWav
{
    private const int SampleRate = 8000;

    public static byte[] Bytes(double seconds)
    {
        // One sample is one byte, so 0.5 seconds gives 4000 bytes; a fraction of a sample is cut
        // off.
        var dataLength = (int)(seconds * SampleRate);
        var bytes = new byte[44 + dataLength];
        Encoding.ASCII.GetBytes("RIFF").CopyTo(bytes, 0);
        // The RIFF size leaves out the first eight bytes, so 36 of the 44 header bytes count.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), 36 + dataLength);
        Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(bytes, 8);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(24), SampleRate);
        // Bytes per second equal the sample rate only because there is one channel of one byte.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(28), SampleRate);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(32), 1);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(34), 8);
        Encoding.ASCII.GetBytes("data").CopyTo(bytes, 36);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(40), dataLength);
        // Eight-bit WAV samples are unsigned, so silence is the midpoint 128, not 0.
        bytes.AsSpan(44).Fill(128);
        return bytes;
    }
}
