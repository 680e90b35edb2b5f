/*
 * Steps from page to page by their declared sizes and divides the last granule position by the
 * sample rate, so 441000 at 44100 Hz gives 10 s. The walk ends at the first bytes that do not
 * start a page. Read returns null if either number was not found.
 */
using System.Buffers.Binary;

namespace Quorvane.Engine;

/// <summary>Reads an Ogg Vorbis stream's length from its identification header and its last granule position.</summary>
internal static class OggLength
{
    private const int PageHeaderSize = 27;

    public static double? Read(ReadOnlySpan<byte> data)
    {
        uint sampleRate = 0;
        long lastGranule = -1;
        var position = 0;
        while (position + PageHeaderSize <= data.Length && data.Slice(position, 4).SequenceEqual("OggS"u8))
        {
            var granule = BinaryPrimitives.ReadInt64LittleEndian(data.Slice(position + 6, 8));
            var segments = data[position + 26];
            var tableEnd = position + PageHeaderSize + segments;
            if (tableEnd > data.Length)
                break;
            var bodySize = 0;
            // The segment table adds up to the body size: entries 255, 255 and 10 make 520 bytes.
            foreach (var lacing in data[(position + PageHeaderSize)..tableEnd])
                bodySize += lacing;

            if (sampleRate == 0)
                sampleRate = ReadVorbisRate(data[tableEnd..Math.Min(data.Length, tableEnd + bodySize)]);
            // A granule of -1 marks a page on which no packet ends, so the earlier position
            // stands.
            if (granule >= 0)
                lastGranule = granule;
            position = tableEnd + bodySize;
        }
        return sampleRate > 0 && lastGranule >= 0 ? lastGranule / (double)sampleRate : null;
    }

    private static uint ReadVorbisRate(ReadOnlySpan<byte> packet)
    {
        if (packet.Length < 16 || packet[0] != 1 || !packet[1..7].SequenceEqual("vorbis"u8))
            return 0;
        return BinaryPrimitives.ReadUInt32LittleEndian(packet.Slice(12, 4));
    }
}
