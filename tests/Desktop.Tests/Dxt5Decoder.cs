/*
 * Decode walks the picture in 4x4 blocks of 16 bytes, left to right and top to bottom, and writes
 * four bytes for each pixel. Alpha reads a block's first eight bytes and Colour its last eight;
 * both pick a pixel's value by its index of 0 to 15 within the block.
 */
namespace Quorvane.Desktop.Tests;

/// <summary>Reads DXT5 blocks back to RGBA, as a GPU does, to check what the encoder wrote.</summary>
internal static class Dxt5Decoder
{
    public static byte[] Decode(ReadOnlySpan<byte> blocks, int width, int height)
    {
        var rgba = new byte[width * height * 4];
        // Sizes round up to whole blocks, so a width of 5 takes two blocks.
        var across = (width + 3) / 4;
        for (var by = 0; by < (height + 3) / 4; by++)
            for (var bx = 0; bx < across; bx++)
            {
                var block = blocks.Slice((by * across + bx) * 16, 16);
                for (var i = 0; i < 16; i++)
                {
                    int x = bx * 4 + i % 4, y = by * 4 + i / 4;
                    // Pixels of the last blocks that fall outside the picture are dropped.
                    if (x >= width || y >= height)
                        continue;
                    var at = (y * width + x) * 4;
                    var (r, g, b) = Colour(block[8..], i);
                    (rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]) = (r, g, b, Alpha(block, i));
                }
            }
        return rgba;
    }

    private static byte Alpha(ReadOnlySpan<byte> block, int pixel)
    {
        int a0 = block[0], a1 = block[1];
        ulong bits = 0;
        // The six bytes form one 48-bit number, lowest byte first, with three bits a pixel; pixel
        // 15 uses bits 45 to 47.
        for (var i = 0; i < 6; i++)
            bits |= (ulong)block[2 + i] << (8 * i);
        var code = (int)(bits >> (3 * pixel)) & 7;
        // With a0 above a1 there are eight levels, so code 2 is (6 * a0 + a1) / 7. Otherwise there
        // are six, and codes 6 and 7 stand for exactly 0 and 255.
        return (byte)(code switch
        {
            0 => a0,
            1 => a1,
            _ when a0 > a1 => ((8 - code) * a0 + (code - 1) * a1) / 7,
            6 => 0,
            7 => 255,
            _ => ((6 - code) * a0 + (code - 1) * a1) / 5,
        });
    }

    private static (byte R, byte G, byte B) Colour(ReadOnlySpan<byte> block, int pixel)
    {
        var c0 = Rgb(block[0] | block[1] << 8);
        var c1 = Rgb(block[2] | block[3] << 8);
        // Each byte holds four two-bit codes, so pixel 5 is in byte 5 at shift 2.
        var code = (block[4 + pixel / 4] >> (2 * (pixel % 4))) & 3;
        return code switch
        {
            0 => c0,
            1 => c1,
            2 => Mix(c0, c1),
            _ => Mix(c1, c0),
        };
    }

    /// <summary>Two thirds of the first colour and one of the second.</summary>
    private static (byte, byte, byte) Mix((byte R, byte G, byte B) a, (byte R, byte G, byte B) b) =>
        ((byte)((2 * a.R + b.R) / 3), (byte)((2 * a.G + b.G) / 3), (byte)((2 * a.B + b.B) / 3));

    /// <summary>
    /// Five, six and five bits are scaled to 0 to 255, rounding down: 31 becomes 255 and 16 becomes
    /// 131.
    /// </summary>
    private static (byte R, byte G, byte B) Rgb(int c) =>
        ((byte)((c >> 11) * 255 / 31), (byte)(((c >> 5) & 63) * 255 / 63), (byte)((c & 31) * 255 / 31));
}
