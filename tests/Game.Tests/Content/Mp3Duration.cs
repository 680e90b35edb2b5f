/*
 * Works out how long a track plays without decoding it. Seconds skips a leading ID3v2 tag, then
 * hops from header to header by each frame's computed length until EndOfFrames. A header it cannot
 * read throws instead of being skipped.
 */
namespace Quorvane.Game.Tests.Content;

/// <summary>Length of an MPEG-1 Layer III file, counted from its frame headers (1152 samples a frame).</summary>
internal static class Mp3Duration
{
    /// <summary>
    /// Indexed by the header's four bitrate bits; 0 marks the indexes that give no usable rate,
    /// which Seconds refuses.
    /// </summary>
    private static readonly int[] Kbps = [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320, 0];
    private static readonly int[] Rates = [44100, 48000, 32000, 0];

    public static double Seconds(byte[] file)
    {
        var position = SkipId3(file);
        var frames = 0;
        var rate = 0;
        var end = EndOfFrames(file);
        while (position + 4 <= end)
        {
            var b1 = file[position + 1];
            var b2 = file[position + 2];
            // The mask drops the lowest bit, which only tells whether a checksum follows, so both
            // FA and FB pass.
            if (file[position] != 0xFF || (b1 & 0xFE) != 0xFA)
                throw new InvalidDataException($"no MPEG-1 Layer III frame at byte {position}");
            var kbps = Kbps[b2 >> 4];
            rate = Rates[(b2 >> 2) & 3];
            if (kbps == 0 || rate == 0)
                throw new InvalidDataException($"unsupported frame header at byte {position}");
            // 1152 samples / 8 bits gives 144. At 128 kbps and 44100 Hz a frame is 417 bytes after
            // integer division, or 418 with the padding bit.
            position += 144 * kbps * 1000 / rate + ((b2 >> 1) & 1);
            frames++;
        }
        return frames * 1152.0 / rate;
    }

    /// <summary>Where the frames stop: before a trailing 128-byte ID3v1 tag, when there is one.</summary>
    private static int EndOfFrames(byte[] file)
    {
        var tag = file.Length - 128;
        return tag >= 0 && file[tag] == 'T' && file[tag + 1] == 'A' && file[tag + 2] == 'G' ? tag : file.Length;
    }

    private static int SkipId3(byte[] file)
    {
        if (file.Length < 10 || file[0] != 'I' || file[1] != 'D' || file[2] != '3')
            return 0;
        // The tag size holds seven bits per byte and leaves out the ten-byte tag header.
        return 10 + (file[6] << 21 | file[7] << 14 | file[8] << 7 | file[9]);
    }
}
