/*
 * Finds the playing time of an MPEG audio stream by walking its frame headers and adding up their
 * durations. Read starts past the tag that SkipId3 measures, then TryReadFrame gives each frame's
 * duration and its size, which leads to the next header. A first frame that IsInfoFrame recognises
 * adds no time.
 */
namespace Quorvane.Engine;

/// <summary>Counts the frames of an MPEG audio stream (layers I to III), past any ID3v2 tag.</summary>
internal static class Mp3Length
{
    private static readonly int[][] Bitrates =
    [
        [0, 32, 64, 96, 128, 160, 192, 224, 256, 288, 320, 352, 384, 416, 448], // v1 layer I
        [0, 32, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320, 384], // v1 layer II
        [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320], // v1 layer III
        [0, 32, 48, 56, 64, 80, 96, 112, 128, 144, 160, 176, 192, 224, 256], // v2 layer I
        [0, 8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160], // v2 layers II and III
    ];

    private static readonly int[] SampleRatesV1 = [44100, 48000, 32000];

    public static double? Read(ReadOnlySpan<byte> data)
    {
        var position = SkipId3(data);
        double seconds = 0;
        var frames = 0;
        while (position + 4 <= data.Length)
        {
            if (!TryReadFrame(data[position..], out var size, out var duration))
            {
                // Bytes that form no valid header are stepped over one at a time until a frame
                // matches again.
                position++;
                continue;
            }
            // Only the first frame can be left out, and it still counts in frames, so a stream
            // holding nothing else reads 0, not null.
            if (frames > 0 || !IsInfoFrame(data.Slice(position, Math.Min(size, data.Length - position))))
                seconds += duration;
            frames++;
            position += size;
        }
        return frames > 0 ? seconds : null;
    }

    private static int SkipId3(ReadOnlySpan<byte> data)
    {
        if (data.Length < 10 || !data[..3].SequenceEqual("ID3"u8))
            return 0;
        // Each size byte carries seven bits: 0, 0, 2, 1 gives 2 * 128 + 1 = 257, so without a
        // footer the audio starts at 267.
        var size = (data[6] & 0x7F) << 21 | (data[7] & 0x7F) << 14 | (data[8] & 0x7F) << 7 | (data[9] & 0x7F);
        var footer = (data[5] & 0x10) != 0 ? 10 : 0;
        return 10 + size + footer;
    }

    private static bool TryReadFrame(ReadOnlySpan<byte> header, out int size, out double duration)
    {
        size = 0;
        duration = 0;
        if (header[0] != 0xFF || (header[1] & 0xE0) != 0xE0)
            return false;
        var version = (header[1] >> 3) & 3; // 0: 2.5, 2: 2, 3: 1
        var layer = 4 - ((header[1] >> 1) & 3); // 1..3, 4 is reserved
        var bitrateIndex = header[2] >> 4;
        var rateIndex = (header[2] >> 2) & 3;
        // Bitrate index 15 would overrun the 15-entry rows and rate index 3 the sample rates, so
        // both are rejected before the lookups.
        if (version == 1 || layer == 4 || bitrateIndex is 0 or 15 || rateIndex == 3)
            return false;

        var isV1 = version == 3;
        var table = isV1 ? layer - 1 : (layer == 1 ? 3 : 4);
        var bitrate = Bitrates[table][bitrateIndex] * 1000;
        var sampleRate = SampleRatesV1[rateIndex] >> (isV1 ? 0 : version == 2 ? 1 : 2);
        var samples = layer switch { 1 => 384, 2 => 1152, _ => isV1 ? 1152 : 576 };
        var padding = (header[2] >> 1) & 1;

        // Version 1 layer III at 128 kbit/s and 44100 Hz gives 144 * 128000 / 44100 = 417 bytes
        // unpadded, lasting 1152 / 44100 = 0.026 s.
        size = layer == 1
            ? (12 * bitrate / sampleRate + padding) * 4
            : samples / 8 * bitrate / sampleRate + padding;
        duration = samples / (double)sampleRate;
        return size > 4;
    }

    // An encoder's first frame that carries stream information instead of sound.
    private static bool IsInfoFrame(ReadOnlySpan<byte> frame)
    {
        var head = frame[..Math.Min(frame.Length, 48)];
        return head.IndexOf("Xing"u8) >= 0 || head.IndexOf("Info"u8) >= 0;
    }
}
