/*
 * Compares the fonts baked by FontBaker and handed out by FontCache with those raylib's own
 * LoadFontEx makes from the same file and glyph set. Drawing is compared byte for byte through
 * Draw, which renders the sample off screen, while metrics and atlas layout are read from the
 * font's native arrays. The window comes from the class fixture, since baking and drawing need its
 * GL context. Fonts a test loads directly are unloaded in a finally block, because they hold
 * native and GPU memory that the garbage collector does not free.
 */
using System.Numerics;
using Quorvane.Engine.Raylib;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlFont = Raylib_cs.Font;

namespace Quorvane.Desktop.Tests;

public sealed unsafe class FontBakingTests : IClassFixture<HiddenWindow>
{
    /// <summary>
    /// The sample mixes stacked Vietnamese accents, typographic quotes, a currency sign and
    /// descenders, so glyphs of many heights and offsets are drawn.
    /// </summary>
    private const string Sample = "Tiếng Việt: Đã mở khóa! ẬĴ Ưu đãi 10.000₫ “Cool” … gjpqy";
    private static readonly string DejaVu = ContentFiles.PathOf(Path.Combine("fonts", "DejaVuSans.ttf"));

    /// <summary>
    /// The rows mix text drawn at its baked size with text scaled up or down, and fractional
    /// positions make the filter blend neighbouring texels.
    /// </summary>
    [Theory]
    [InlineData(16, 16f, 4f, 4f)]
    [InlineData(22, 22f, 3.5f, 2.25f)]
    [InlineData(40, 27.5f, 1.3f, 0.7f)]
    [InlineData(15, 18f, 0f, 0.5f)]
    public void A_text_is_drawn_from_the_one_byte_atlas_with_the_pixels_of_raylibs_two_byte_one(int bakedSize, float drawnSize, float x, float y)
    {
        using var cache = new FontCache();
        var ours = cache.Get(DejaVu, bakedSize);
        var raylibs = Rl.LoadFontEx(DejaVu, bakedSize, GlyphSet.LatinAndVietnamese, GlyphSet.LatinAndVietnamese.Length);
        // Exact equality needs both atlases sampled with the same filter.
        Rl.SetTextureFilter(raylibs.Texture, TextureFilter.Bilinear);
        try
        {
            var drawnOurs = Draw(ours, drawnSize, new Vector2(x, y));
            var drawnRaylibs = Draw(raylibs, drawnSize, new Vector2(x, y));

            Assert.Equal(PixelFormat.UncompressedGrayscale, ours.Texture.Format);
            Assert.Contains(drawnRaylibs, b => b != Background.R && b != Background.G && b != Background.B);
            Assert.Equal(drawnRaylibs, drawnOurs);
        }
        finally
        {
            Rl.UnloadFont(raylibs);
        }
    }

    [Fact]
    public void Where_the_GPU_cannot_swizzle_the_two_byte_atlas_draws_the_same_text()
    {
        // The format is forced by argument, so both paths are exercised on whatever GPU runs the
        // test.
        var oneByte = FontBaker.Bake(DejaVu, 22, GlyphSet.LatinAndVietnamese, oneByte: true);
        var twoBytes = FontBaker.Bake(DejaVu, 22, GlyphSet.LatinAndVietnamese, oneByte: false);
        try
        {
            Rl.SetTextureFilter(oneByte.Texture, TextureFilter.Bilinear);
            Rl.SetTextureFilter(twoBytes.Texture, TextureFilter.Bilinear);

            Assert.Equal(PixelFormat.UncompressedGrayAlpha, twoBytes.Texture.Format);
            Assert.Equal(Draw(oneByte, 20f, new Vector2(2.5f, 1f)), Draw(twoBytes, 20f, new Vector2(2.5f, 1f)));
        }
        finally
        {
            Rl.UnloadFont(oneByte);
            Rl.UnloadFont(twoBytes);
        }
    }

    [Theory]
    [InlineData(15)]
    [InlineData(42)]
    [InlineData(80)]
    public void Every_glyph_keeps_raylibs_metrics_on_an_atlas_of_fewer_pixels_with_room_around_each(int size)
    {
        var ours = FontBaker.Bake(DejaVu, size, GlyphSet.LatinAndVietnamese);
        var raylibs = Rl.LoadFontEx(DejaVu, size, GlyphSet.LatinAndVietnamese, GlyphSet.LatinAndVietnamese.Length);
        try
        {
            Assert.Equal((raylibs.BaseSize, raylibs.GlyphCount), (ours.BaseSize, ours.GlyphCount));
            for (var i = 0; i < ours.GlyphCount; i++)
            {
                var (mine, theirs) = (ours.Glyphs[i], raylibs.Glyphs[i]);
                Assert.Equal((theirs.Value, theirs.OffsetX, theirs.OffsetY, theirs.AdvanceX), (mine.Value, mine.OffsetX, mine.OffsetY, mine.AdvanceX));
                // Only the box sizes are compared, because the position of a glyph depends on how
                // each atlas is packed.
                Assert.Equal((raylibs.Recs[i].Width, raylibs.Recs[i].Height), (ours.Recs[i].Width, ours.Recs[i].Height));
            }
            // The comparison is strict, so an atlas merely as large as raylib's fails.
            Assert.True((long)ours.Texture.Width * ours.Texture.Height < (long)raylibs.Texture.Width * raylibs.Texture.Height);
            AssertApartAndInside(ours);
        }
        finally
        {
            Rl.UnloadFont(ours);
            Rl.UnloadFont(raylibs);
        }
    }

    [Fact]
    public void The_cache_counts_one_byte_a_pixel_of_each_baked_atlas()
    {
        using var cache = new FontCache();

        var small = cache.Get(DejaVu, 20);
        var large = cache.Get(DejaVu, 70);

        // The cache starts empty, so its count must be the sum of the two atlas areas, at one byte
        // a pixel.
        Assert.Equal((long)small.Texture.Width * small.Texture.Height + (long)large.Texture.Width * large.Texture.Height, cache.BakedBytes);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("not a font")]
    public void A_font_file_that_cannot_be_read_falls_back_to_the_built_in_font(string file)
    {
        var folder = Directory.CreateTempSubdirectory("quorvane-fonts-");
        try
        {
            // In the missing case neither branch below writes anything, so the path points to no
            // file.
            var path = Path.Combine(folder.FullName, "broken.ttf");
            if (file == "empty")
                File.WriteAllBytes(path, []);
            else if (file == "not a font")
                File.WriteAllText(path, "<html><body>404 Not Found</body></html>");
            using var cache = new FontCache();

            var font = cache.Get(path, 24);

            // Sharing the default font's texture id proves the fallback, and the measured width
            // shows that it can be used for layout.
            Assert.Equal(Rl.GetFontDefault().Texture.Id, font.Texture.Id);
            Assert.True(cache.MeasureOf(font)("Play", 24) > 0);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static readonly RlColor Background = new(20, 60, 110, 255);

    /// <summary>The RGBA bytes of the sample drawn in two tints over an opaque background.</summary>
    private static byte[] Draw(RlFont font, float size, Vector2 at)
    {
        // The height leaves room for two lines: a size of 27.5 gives 2 * 27 + 24 = 78 rows, and
        // the second line starts at about 36.
        var target = Rl.LoadRenderTexture(900, 2 * (int)size + 24);
        try
        {
            Rl.BeginTextureMode(target);
            Rl.ClearBackground(Background);
            Rl.DrawTextEx(font, Sample, at, size, 1f, new RlColor(250, 210, 60, 255));
            // The second line is partly transparent and shifted by a quarter pixel, so blending
            // and filtering are compared too.
            Rl.DrawTextEx(font, Sample, at + new Vector2(0.25f, size + 8), size, 1f, new RlColor(255, 255, 255, 170));
            Rl.EndTextureMode();
            var image = Rl.LoadImageFromTexture(target.Texture);
            // The bytes are copied into a managed array because UnloadImage frees the memory that
            // image.Data points to.
            var bytes = new ReadOnlySpan<byte>(image.Data, Rl.GetPixelDataSize(image.Width, image.Height, image.Format)).ToArray();
            Rl.UnloadImage(image);
            return bytes;
        }
        finally
        {
            Rl.UnloadRenderTexture(target);
        }
    }

    /// <summary>
    /// Each glyph's box is inside the atlas, and far enough from every other that drawing one (its box with the padding
    /// raylib draws around it, and the texel beyond that bilinear filtering reads) reads none of the other.
    /// </summary>
    private static void AssertApartAndInside(RlFont font)
    {
        // The extra one is the texel bilinear filtering reads past the padding; with a padding of
        // 4, a box ending at x = 20 needs its right neighbour to start at 25 or later.
        var gap = font.GlyphPadding + 1;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var a = font.Recs[i];
            Assert.True(a.X >= gap && a.Y >= gap && a.X + a.Width + gap <= font.Texture.Width && a.Y + a.Height + gap <= font.Texture.Height, $"glyph {i} at the edge");
            // Starting at i + 1 tests each pair once.
            for (var j = i + 1; j < font.GlyphCount; j++)
            {
                var b = font.Recs[j];
                // A clear gap on one axis is enough, so glyphs may share a row or a column.
                var apart = a.X + a.Width + gap <= b.X || b.X + b.Width + gap <= a.X || a.Y + a.Height + gap <= b.Y || b.Y + b.Height + gap <= a.Y;
                Assert.True(apart, $"glyphs {i} and {j} too close");
            }
        }
    }
}
