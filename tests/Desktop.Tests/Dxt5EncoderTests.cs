/*
 * Encodes pixels with Dxt5Encoder, reads the blocks back with Dxt5Decoder and bounds the
 * difference, so both must agree on the block layout for a test to pass. Most tests go through
 * RoundTrip on a single hand-made block or a real sheet; the padding test calls the two sides
 * itself because it decodes at a larger size than it encoded. The bounds follow from the format's
 * precision, so tightening them may ask for more than DXT5 can store.
 */
using Quorvane.Engine.Raylib;
using StbImageSharp;

namespace Quorvane.Desktop.Tests;

public sealed class Dxt5EncoderTests
{
    [Theory]
    [InlineData(255, 0, 0, 255)]
    [InlineData(12, 200, 77, 255)]
    [InlineData(0, 0, 0, 255)]
    [InlineData(255, 255, 255, 255)]
    [InlineData(131, 129, 127, 128)]
    [InlineData(40, 90, 250, 3)]
    public void A_flat_block_comes_back_as_its_colour_within_rgb565_steps_and_its_alpha_exact(byte r, byte g, byte b, byte a)
    {
        var decoded = RoundTrip(Enumerable.Repeat(new[] { r, g, b, a }, 16).SelectMany(p => p).ToArray(), 4, 4);

        for (var i = 0; i < 64; i += 4)
        {
            // Five bits give steps of about 8.2 and six bits about 4, so the nearest storable
            // value is within about 4 for red and blue and 2 for green.
            Assert.InRange(decoded[i], r - 4, r + 4);
            Assert.InRange(decoded[i + 1], g - 2, g + 2);
            Assert.InRange(decoded[i + 2], b - 4, b + 4);
            Assert.Equal(a, decoded[i + 3]);
        }
    }

    [Fact]
    public void A_block_of_a_fill_an_outline_and_transparent_pixels_keeps_both_colours_and_alpha_0_and_255_exact()
    {
        // A dark outline crossing a flat fill, its edge pixels half covered, the rest transparent in a bright colour
        // that must not pull the colours.
        byte[] fill = [250, 180, 40, 255], outline = [30, 20, 45, 255], edge = [30, 20, 45, 128], clear = [255, 0, 255, 0];
        byte[][] layout =
        [
            fill, fill, outline, clear,
            fill, outline, edge, clear,
            outline, edge, clear, clear,
            edge, clear, clear, clear,
        ];
        var pixels = layout.SelectMany(p => p).ToArray();

        var decoded = RoundTrip(pixels, 4, 4);

        for (var i = 0; i < 16; i++)
        {
            var expected = layout[i];
            // Eight even levels from 0 to 255 would offer 109 and 145 near the edge's 128, both
            // outside this range. Passing therefore takes the six-level mode, which has 0 and 255
            // as extra codes.
            if (expected[3] is 0 or 255)
                Assert.Equal(expected[3], decoded[i * 4 + 3]);
            else
                Assert.InRange(decoded[i * 4 + 3], 118, 138);
            // A fully transparent pixel shows no colour, so whatever colour it decodes to is
            // accepted.
            if (expected[3] == 0)
                continue;
            for (var c = 0; c < 3; c++)
                Assert.InRange(decoded[i * 4 + c], expected[c] - 4, expected[c] + 4);
        }
    }

    [Fact]
    public void An_anti_aliased_edge_from_outline_to_fill_stays_close_in_colour_and_alpha()
    {
        // Seven steps from the outline to the fill along the diagonal, alpha rising with them. Four colours on the line
        // leave at most a sixth of a channel's range (plus RGB565's step); eight alpha levels a fourteenth.
        var pixels = new byte[64];
        for (var i = 0; i < 16; i++)
        {
            // Column plus row runs from 0 to 6, so t is 0 in the top left corner and 1 in the
            // bottom right.
            var t = (i % 4 + i / 4) / 6f;
            pixels[i * 4] = (byte)(30 + t * 220);
            pixels[i * 4 + 1] = (byte)(20 + t * 160);
            pixels[i * 4 + 2] = (byte)(45 - t * 5);
            pixels[i * 4 + 3] = (byte)(60 + t * 195);
        }

        var decoded = RoundTrip(pixels, 4, 4);

        // Integer division makes these 40, 28, 4 and 14 for red, green, blue and alpha; the index
        // i % 4 picks the channel's bound.
        int[] bound = [220 / 6 + 4, 160 / 6 + 2, 5 / 6 + 4, 195 / 14 + 1];
        for (var i = 0; i < 64; i++)
            Assert.InRange(Math.Abs(decoded[i] - pixels[i]), 0, bound[i % 4]);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 3)]
    [InlineData(6, 7)]
    [InlineData(8, 4)]
    public void A_picture_of_any_size_is_padded_to_whole_blocks_with_transparent_pixels(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i += 4)
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = ((byte)200, (byte)100, (byte)8, (byte)255);
        // A 5x3 picture is padded to 8x4, which is two blocks or 32 bytes, the same number as its
        // padded pixels.
        int paddedWidth = (width + 3) / 4 * 4, paddedHeight = (height + 3) / 4 * 4;
        var blocks = new byte[Dxt5Encoder.EncodedSize(width, height)];

        Dxt5Encoder.Encode(pixels, width, height, blocks);

        Assert.Equal(paddedWidth * paddedHeight, blocks.Length);
        // Decoding at the padded size makes the padding visible; at the real size the decoder
        // would skip it.
        var decoded = Dxt5Decoder.Decode(blocks, paddedWidth, paddedHeight);
        for (var y = 0; y < paddedHeight; y++)
            for (var x = 0; x < paddedWidth; x++)
            {
                var at = (y * paddedWidth + x) * 4;
                var inside = x < width && y < height;
                Assert.Equal(inside ? 255 : 0, decoded[at + 3]);
                if (inside)
                    Assert.InRange(decoded[at], 196, 204);
            }
    }

    [Theory]
    [InlineData("chars/default-hero.png", 31.0)]
    [InlineData("notes/default-note.png", 35.0)]
    public void The_game_s_sheets_keep_their_opaque_colours_close_and_their_clear_and_solid_alpha_exact(string asset, double minimumPsnr)
    {
        var picture = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(ContentFiles.Assets, asset)), ColorComponents.RedGreenBlueAlpha);

        var decoded = RoundTrip(picture.Data, picture.Width, picture.Height);

        double squares = 0;
        long channels = 0;
        for (var i = 0; i < picture.Data.Length; i += 4)
        {
            // Only clear and solid alpha must survive exactly; partly covered pixels are left out
            // of both checks.
            var alpha = picture.Data[i + 3];
            if (alpha is 0 or 255)
                Assert.Equal(alpha, decoded[i + 3]);
            if (alpha != 255)
                continue;
            for (var c = 0; c < 3; c++)
            {
                var d = picture.Data[i + c] - decoded[i + c];
                squares += d * d;
                channels++;
            }
        }
        // This is the peak signal-to-noise ratio, 255 squared over the mean squared error, in
        // decibels. A mean squared error of about 52 gives 31 dB. A sheet with no opaque pixel
        // gives NaN, which fails the comparison below.
        var psnr = 10 * Math.Log10(255.0 * 255.0 * channels / squares);
        Assert.True(psnr >= minimumPsnr, $"{asset}: {psnr:F2} dB over its opaque pixels");
    }

    private static byte[] RoundTrip(byte[] rgba, int width, int height)
    {
        // The buffer is sized by the encoder's own EncodedSize, which covers the whole blocks of a
        // padded picture.
        var blocks = new byte[Dxt5Encoder.EncodedSize(width, height)];
        Dxt5Encoder.Encode(rgba, width, height, blocks);
        return Dxt5Decoder.Decode(blocks, width, height);
    }
}
