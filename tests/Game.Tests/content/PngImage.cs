/*
 * Reads PNG files without an image library, either the size alone or the pixels. ReadSize looks
 * only at the first 24 bytes. Read walks the chunks, joins and inflates the image data, and passes
 * it to Unfilter, which rebuilds each row with the help of Paeth. Unsuitable files fail through an
 * xUnit assertion or an exception.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Quorvane.Game.Tests.Content;

/// <summary>A small reader of 8-bit RGBA PNG files: the header alone, or the decoded pixels.</summary>
internal sealed class PngImage
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    private PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba { get; }

    /// <summary>
    /// Coordinates count from 0 at the top left, four bytes to a pixel with alpha last. At width
    /// 10, pixel (1, 2) has its alpha at (2 * 10 + 1) * 4 + 3 = 87.
    /// </summary>
    public byte Alpha(int x, int y) => Rgba[(y * Width + x) * 4 + 3];

    public static (int Width, int Height) ReadSize(string file)
    {
        // Signature 8, chunk length 4, chunk type 4, width 4 and height 4 make 24 bytes.
        // ReadExactly throws if the file is shorter.
        Span<byte> head = stackalloc byte[24];
        using (var stream = File.OpenRead(file)) stream.ReadExactly(head);
        Assert.True(head[..8].SequenceEqual(Signature), $"{file} is not a PNG");
        Assert.Equal("IHDR", Encoding.ASCII.GetString(head[12..16]));
        return (BinaryPrimitives.ReadInt32BigEndian(head[16..]), BinaryPrimitives.ReadInt32BigEndian(head[20..]));
    }

    public static PngImage Read(string file)
    {
        var bytes = File.ReadAllBytes(file);
        Assert.True(bytes.AsSpan(0, 8).SequenceEqual(Signature), $"{file} is not a PNG");
        int width = 0, height = 0;
        using var compressed = new MemoryStream();
        for (var offset = 8; offset < bytes.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(offset));
            var type = Encoding.ASCII.GetString(bytes, offset + 4, 4);
            var data = bytes.AsSpan(offset + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // These are the bit depth, the colour type (6 is RGBA) and the interlace method.
                // Unfilter relies on them, as it assumes four bytes per pixel and rows in plain
                // order.
                Assert.True(data[8] == 8 && data[9] == 6 && data[12] == 0, $"{file} is not 8-bit RGBA without interlacing");
            }
            // The IDAT chunks are slices of one zlib stream, so they are joined before inflating.
            if (type == "IDAT") compressed.Write(data);
            // The 12 covers length, type and checksum. A header chunk with 13 data bytes moves the
            // offset from 8 to 33.
            offset += 12 + length;
        }
        // Writing left the position at the end; without the rewind the decompressor would find no
        // input.
        compressed.Position = 0;
        using var inflated = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionMode.Decompress)) zlib.CopyTo(inflated);
        return new PngImage(width, height, Unfilter(inflated.ToArray(), width, height));
    }

    private static byte[] Unfilter(byte[] filtered, int width, int height)
    {
        var stride = width * 4;
        // Each row is preceded by one filter byte, so a 10 by 10 image inflates to 41 * 10 = 410
        // bytes.
        Assert.Equal((stride + 1) * height, filtered.Length);
        var rgba = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            var type = filtered[y * (stride + 1)];
            for (var i = 0; i < stride; i++)
            {
                // Neighbours come from the restored output, not the filtered input, so rows and
                // bytes must be handled in order. Four bytes back is the same channel of the
                // previous pixel, and neighbours outside the image count as 0.
                int left = i >= 4 ? rgba[y * stride + i - 4] : 0;
                int up = y > 0 ? rgba[(y - 1) * stride + i] : 0;
                int upLeft = i >= 4 && y > 0 ? rgba[(y - 1) * stride + i - 4] : 0;
                var predicted = type switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"unknown filter {type}"),
                };
                // The sum wraps modulo 256, as the filters require: 200 + 100 gives 44.
                rgba[y * stride + i] = (byte)(filtered[y * (stride + 1) + 1 + i] + predicted);
            }
        }
        return rgba;
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour closest to a + b - c, with ties going to a, then b. For 10, 20 and
        // 12 the target is 18, the distances are 8, 2 and 6, and the result is 20.
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
