/*
 * Finds a WAV's playing time in seconds by walking its RIFF chunks: "fmt " gives bytes per second,
 * and "data" divides its length by that. "fmt " must therefore come first; otherwise the result is
 * null, as for other formats.
 */
using System.Buffers.Binary;

namespace Quorvane.Engine;

internal static class WavLength
{
    public static double? Read(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12 || !data[..4].SequenceEqual("RIFF"u8) || !data[8..12].SequenceEqual("WAVE"u8))
            return null;

        uint byteRate = 0;
        var position = 12;
        while (position + 8 <= data.Length)
        {
            var id = data.Slice(position, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(position + 4, 4));
            var body = position + 8;
            if (id.SequenceEqual("fmt "u8) && size >= 16 && body + 16 <= data.Length)
                byteRate = BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(body + 8, 4));
            else if (id.SequenceEqual("data"u8))
            {
                if (byteRate == 0)
                    return null;
                // A declared size beyond the buffer counts only the bytes present.
                var available = Math.Min(size, (uint)(data.Length - body));
                return available / (double)byteRate;
            }
            // Chunks are padded to even lengths: size 5 advances 6.
            position = body + (int)Math.Min(size + (size & 1), int.MaxValue - body);
        }
        return null;
    }
}
