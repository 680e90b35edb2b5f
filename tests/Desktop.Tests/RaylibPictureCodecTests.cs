/*
 * Checks that the codec turns PNG and JPEG bytes into a PNG of the same picture, and returns null
 * for bytes that are neither or are cut short. Accepted results are decoded again with
 * StbImageSharp and sampled at one pixel; refused inputs are built by Body from a label.
 */
using System.Text;
using Quorvane.Engine.Raylib;
using StbImageSharp;

namespace Quorvane.Desktop.Tests;

public sealed class RaylibPictureCodecTests
{
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private readonly RaylibPictureCodec codec = new();

    [Theory]
    [InlineData("flat-green-16x8.png", 0, 32, 192, 64)]
    [InlineData("flat-green-16x8.png", 15, 32, 192, 64)]
    [InlineData("gradient-16x8.jpg", 0, 200, 40, 40)]
    [InlineData("gradient-16x8.jpg", 15, 40, 40, 200)]
    public void Png_and_jpeg_pictures_come_out_as_the_png_of_the_same_picture(string fixture, int x, byte r, byte g, byte b)
    {
        var png = codec.EncodePng(File.ReadAllBytes(Fixture.PathOf("window/" + fixture)));

        Assert.NotNull(png);
        Assert.Equal(PngSignature, png[..PngSignature.Length]);
        var picture = ImageResult.FromMemory(png, ColorComponents.RedGreenBlue);
        Assert.Equal((16, 8), (picture.Width, picture.Height));
        // Three bytes a pixel, on row 4 of the 8: x = 15 at width 16 gives (4 * 16 + 15) * 3 =
        // 237, the red byte.
        var at = (4 * picture.Width + x) * 3;
        // JPEG is lossy, so each channel may be off by 24 either way: 200 accepts 176 to 224.
        Assert.InRange(picture.Data[at], r - 24, r + 24);
        Assert.InRange(picture.Data[at + 1], g - 24, g + 24);
        Assert.InRange(picture.Data[at + 2], b - 24, b + 24);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("an error page")]
    [InlineData("a JPEG signature then zeros")]
    [InlineData("the first half of a PNG")]
    [InlineData("a PNG signature alone")]
    [InlineData("a BMP picture")]
    public void Bytes_that_are_not_a_whole_png_or_jpeg_are_refused(string body) =>
        Assert.Null(codec.EncodePng(Body(body)));

    /// <summary>
    /// An unknown label throws, so a mistyped case fails instead of passing as refused.
    /// </summary>
    private static byte[] Body(string body) => body switch
    {
        "nothing" => [],
        "an error page" => Encoding.ASCII.GetBytes("<html><body>404 Not Found</body></html>"),
        "a JPEG signature then zeros" => [0xFF, 0xD8, 0xFF, 0xE0, .. new byte[200]],
        "the first half of a PNG" => File.ReadAllBytes(Fixture.PathOf("window/flat-green-16x8.png"))[..42],
        "a PNG signature alone" => PngSignature,
        // raylib's loader reads it when handed it as a PNG.
        "a BMP picture" => File.ReadAllBytes(Fixture.PathOf("window/two-pixel.bmp")),
        _ => throw new ArgumentOutOfRangeException(nameof(body)),
    };
}
