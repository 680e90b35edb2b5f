using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlImage = Raylib_cs.Image;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Puts decoded pictures on the GPU. An 8-bit RGBA picture of at least <see cref="MinimumCompressedPixels"/> goes
/// up as DXT5 blocks (a quarter of the bytes) when the GL samples that format, padded to whole blocks on the right
/// and bottom, which leaves every pixel rectangle counted from the top left where it was. Smaller or other pictures,
/// or a GL without DXT, go up as they are.
/// </summary>
internal sealed class TextureUpload
{
    public const int MinimumCompressedPixels = 256 * 256;

    private bool? compressedSupported;

    /// <summary>Uploads <paramref name="image"/> and unloads it; an image that did not decode gives no texture (id 0).</summary>
    public Texture2D Upload(RlImage image)
    {
        try
        {
            if (!Rl.IsImageValid(image))
                return default;
            if (ShouldCompress(image) && CompressedSupported())
                return UploadCompressed(image);
            return Rl.LoadTextureFromImage(image);
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    private static bool ShouldCompress(RlImage image) =>
        image.Format == PixelFormat.UncompressedR8G8B8A8 && image.Mipmaps == 1 &&
        (long)image.Width * image.Height >= MinimumCompressedPixels;

    private static unsafe Texture2D UploadCompressed(RlImage image)
    {
        var size = Dxt5Encoder.EncodedSize(image.Width, image.Height);
        var compressed = new RlImage
        {
            Data = Rl.MemAlloc((uint)size),
            Width = Dxt5Encoder.Padded(image.Width),
            Height = Dxt5Encoder.Padded(image.Height),
            Mipmaps = 1,
            Format = PixelFormat.CompressedDxt5Rgba,
        };
        Dxt5Encoder.Encode(new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4), image.Width, image.Height,
            new Span<byte>(compressed.Data, size));
        var texture = Rl.LoadTextureFromImage(compressed);
        Rl.UnloadImage(compressed);
        return texture;
    }

    /// <summary>Whether the GL takes a DXT5 texture, tried once with one block: raylib refuses the format where it is missing.</summary>
    private unsafe bool CompressedSupported()
    {
        if (compressedSupported is { } known)
            return known;
        var block = stackalloc byte[Dxt5Encoder.BlockBytes];
        new Span<byte>(block, Dxt5Encoder.BlockBytes).Clear();
        var id = Rlgl.LoadTexture(block, 4, 4, PixelFormat.CompressedDxt5Rgba, 1);
        if (id != 0)
            Rlgl.UnloadTexture(id);
        compressedSupported = id != 0;
        return id != 0;
    }
}
