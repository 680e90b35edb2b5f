/*
 * Opens a hidden raylib window per test case, because textures can only be uploaded and drawn with
 * a GL context. One test checks the format and byte count the cache reports for a picture; the
 * other draws part of a compressed sheet into a render texture, reads it back and compares it with
 * the PNG blended on the same grey. Sheet, Draw and Compare are the three stages of that second
 * test. The cache and folder are new for each case, and Dispose takes things down in the order GL
 * needs.
 */
using Quorvane.Engine.Raylib;
using Raylib_cs;
using StbImageSharp;
using Rl = Raylib_cs.Raylib;
using Color = Raylib_cs.Color;
using Texture = Quorvane.Engine.Texture;

namespace Quorvane.Desktop.Tests;

/// <summary>The texture cache under a real GL: which pictures go up compressed, and how a compressed one draws.</summary>
[Collection(GameWindows.Name)]
public sealed class CompressedTextureTests : IDisposable
{
    private static readonly Color Grey = new(128, 128, 128, 255);

    private readonly TextureCache textures = new();
    private readonly TempFolder folder = new();

    public CompressedTextureTests()
    {
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        // The hidden flag has to be set before InitWindow, which reads it when it creates the
        // window.
        Rl.SetConfigFlags(ConfigFlags.HiddenWindow);
        Rl.InitWindow(64, 64, nameof(CompressedTextureTests));
    }

    /// <summary>
    /// DXT5 stores each 4x4 block in 16 bytes, one byte a pixel, so 256x256 takes 65536 bytes. At
    /// 255 wide the picture stays at four bytes a pixel, and a picture without alpha stays at
    /// three.
    /// </summary>
    [Theory]
    [InlineData(256, 256, PixelFormat.UncompressedR8G8B8A8, PixelFormat.CompressedDxt5Rgba, 256 * 256)]
    [InlineData(255, 256, PixelFormat.UncompressedR8G8B8A8, PixelFormat.UncompressedR8G8B8A8, 255 * 256 * 4)]
    [InlineData(300, 300, PixelFormat.UncompressedR8G8B8, PixelFormat.UncompressedR8G8B8, 300 * 300 * 3)]
    public void Only_large_rgba_pictures_go_up_compressed_and_each_is_counted_at_its_size_on_the_gpu(
        int width, int height, PixelFormat decoded, PixelFormat uploaded, long bytes)
    {
        var image = Rl.GenImageColor(width, height, Color.Orange);
        // The conversion comes before the export so that the PNG itself has, or lacks, the alpha
        // channel the case is about.
        Rl.ImageFormat(ref image, decoded);
        var png = RaylibPictureCodec.ExportPng(image)!;
        Rl.UnloadImage(image);

        var loaded = textures.Get(Texture.FromBytes("downloaded", png)!);

        Assert.Equal(uploaded, loaded.GpuTexture.Format);
        Assert.Equal(bytes, loaded.Bytes);
        // The cache is new for each case, so its total must equal this one texture.
        Assert.Equal(bytes, textures.LoadedBytes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_compressed_sheet_of_odd_size_draws_its_bottom_right_corner_like_the_png(bool flipY)
    {
        const int width = 301, height = 263;
        var path = folder.File("sheet.png");
        File.WriteAllBytes(path, Sheet(width, height));
        var picture = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
        // The rectangle is 131 by 113 and ends on the last column and row, where the picture stops
        // short of a whole block.
        var source = new Rectangle(170, 150, width - 170, height - 150);

        var loaded = textures.Get(Texture.FromFile(path)!);
        var drawn = Draw(loaded.GpuTexture, source, flipY);

        Assert.Equal(PixelFormat.CompressedDxt5Rgba, loaded.GpuTexture.Format);
        // 301x263 rounds up to 304x264 in whole blocks, which is 80256 bytes at one byte a pixel.
        Assert.Equal(304 * 264, loaded.Bytes);
        var (mean, within) = Compare(picture, source, flipY, drawn);
        // Compression is lossy, so a small mean error is allowed, and up to one channel in a
        // hundred may be off by more than 24.
        Assert.True(mean <= 3 && within >= 0.99, $"mean channel error {mean:F2}, {within:P2} of channels within 24");
    }

    /// <summary>Flat fills with dark outlines on a clear ground, reaching the last row and column.</summary>
    private static byte[] Sheet(int width, int height)
    {
        var image = Rl.GenImageColor(width, height, Color.Blank);
        var outline = new Color(30, 20, 45, 255);
        Rl.ImageDrawRectangle(ref image, 200, 180, width - 200, height - 180, outline);
        // The fill is inset by three pixels on each side, which leaves the outline on the
        // picture's last three columns and rows.
        Rl.ImageDrawRectangle(ref image, 203, 183, width - 206, height - 186, new Color(250, 180, 40, 255));
        Rl.ImageDrawCircle(ref image, 190, 200, 40, outline);
        Rl.ImageDrawCircle(ref image, 190, 200, 37, new Color(40, 190, 170, 255));
        Rl.ImageDrawRectangle(ref image, 175, height - 12, 60, 12, new Color(240, 90, 80, 255));
        var png = RaylibPictureCodec.ExportPng(image)!;
        Rl.UnloadImage(image);
        return png;
    }

    /// <summary>The source rectangle drawn at one texel a pixel onto grey, read back top row first.</summary>
    private static ImageResult Draw(Texture2D texture, Rectangle source, bool flipY)
    {
        var target = Rl.LoadRenderTexture((int)source.Width, (int)source.Height);
        Rl.BeginTextureMode(target);
        Rl.ClearBackground(Grey);
        // A negative source height makes raylib draw the same rectangle upside down.
        var drawn = flipY ? source with { Height = -source.Height } : source;
        Rl.DrawTexturePro(texture, drawn, new Rectangle(0, 0, source.Width, source.Height), System.Numerics.Vector2.Zero, 0f, Color.White);
        Rl.EndTextureMode();
        // The pixels are read back before the render texture that holds them is unloaded.
        var image = Rl.LoadImageFromTexture(target.Texture);
        Rl.UnloadRenderTexture(target);
        // A render texture's rows come back bottom first.
        Rl.ImageFlipVertical(ref image);
        var png = RaylibPictureCodec.ExportPng(image)!;
        Rl.UnloadImage(image);
        return ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);
    }

    /// <summary>The mean channel difference from the picture laid on grey, and the share of channels within 24.</summary>
    private static (double Mean, double Within) Compare(ImageResult picture, Rectangle source, bool flipY, ImageResult drawn)
    {
        var expected = picture.Data;
        var actual = drawn.Data;
        long total = 0, close = 0, channels = 0;
        for (var y = 0; y < drawn.Height; y++)
            for (var x = 0; x < drawn.Width; x++)
            {
                // When flipped, output row 0 matches the bottom source row: 150 + 113 - 1 = 262,
                // the last of 263.
                var sourceY = (int)source.Y + (flipY ? drawn.Height - 1 - y : y);
                var at = (sourceY * picture.Width + (int)source.X + x) * 4;
                int alpha = expected[at + 3];
                for (var c = 0; c < 3; c++)
                {
                    // This is ordinary alpha blending over the grey 128: alpha 0 gives 128 and
                    // alpha 255 gives the picture's own colour.
                    var onGrey = (expected[at + c] * alpha + 128 * (255 - alpha)) / 255;
                    var difference = Math.Abs(onGrey - actual[(y * drawn.Width + x) * 4 + c]);
                    total += difference;
                    close += difference <= 24 ? 1 : 0;
                    channels++;
                }
            }
        return ((double)total / channels, (double)close / channels);
    }

    public void Dispose()
    {
        // The textures go first, since releasing them needs the GL context that CloseWindow
        // destroys.
        textures.Dispose();
        Rl.CloseWindow();
        folder.Dispose();
    }
}
