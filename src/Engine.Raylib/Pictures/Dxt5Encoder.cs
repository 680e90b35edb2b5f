using System.Runtime.CompilerServices;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Compresses an RGBA picture to DXT5 (BC3) blocks: 16 bytes for each 4 × 4 pixels, blocks row by row from the top
/// left. A picture whose sides are not multiples of 4 is padded right and bottom with transparent pixels. The block
/// rows are compressed in parallel; a block allocates nothing.
/// </summary>
internal static class Dxt5Encoder
{
    public const int BlockBytes = 16;

    /// <summary>A side rounded up to whole blocks.</summary>
    public static int Padded(int side) => (side + 3) & ~3;

    public static int EncodedSize(int width, int height) => Padded(width) / 4 * (Padded(height) / 4) * BlockBytes;

    public static unsafe void Encode(ReadOnlySpan<byte> rgba, int width, int height, Span<byte> blocks)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (rgba.Length < width * height * 4)
            throw new ArgumentException($"{rgba.Length} bytes hold no {width} × {height} RGBA picture", nameof(rgba));
        if (blocks.Length < EncodedSize(width, height))
            throw new ArgumentException($"{blocks.Length} bytes hold no DXT5 blocks of {width} × {height}", nameof(blocks));

        var rowBytes = Padded(width) / 4 * BlockBytes;
        fixed (byte* source = rgba)
        fixed (byte* target = blocks)
        {
            var from = (nint)source;
            var to = (nint)target;
            Parallel.For(0, Padded(height) / 4, row => EncodeRow((byte*)from, width, height, row, (byte*)to + row * rowBytes));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe void EncodeRow(byte* rgba, int width, int height, int row, byte* target)
    {
        Span<byte> pixels = stackalloc byte[64];
        var blocksAcross = Padded(width) / 4;
        for (var column = 0; column < blocksAcross; column++)
        {
            Gather(rgba, width, height, column * 4, row * 4, pixels);
            var block = new Span<byte>(target + column * BlockBytes, BlockBytes);
            AlphaBlock.Encode(pixels, block[..8]);
            ColorBlock.Encode(pixels, block[8..]);
        }
    }

    /// <summary>The 16 pixels of the block at (<paramref name="left"/>, <paramref name="top"/>), transparent outside the picture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe void Gather(byte* rgba, int width, int height, int left, int top, Span<byte> pixels)
    {
        pixels.Clear();
        var across = Math.Min(4, width - left) * 4;
        for (var y = 0; y < 4 && top + y < height; y++)
            new ReadOnlySpan<byte>(rgba + ((long)(top + y) * width + left) * 4, across).CopyTo(pixels[(y * 16)..]);
    }
}
