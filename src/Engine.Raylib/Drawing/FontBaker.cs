using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlFont = Raylib_cs.Font;
using RlImage = Raylib_cs.Image;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Bakes a TrueType font at one pixel size: raylib renders the glyphs and measures them (offsets, advances and boxes
/// as its own loader gives them, so texts lay out the same), and they are packed on an atlas that keeps one byte a
/// pixel, their coverage, which the GPU reads as alpha under white (<see cref="CoverageSwizzle"/>). Where that cannot be
/// set up the atlas is uploaded as raylib's two-byte gray and alpha, white with the coverage as alpha.
/// </summary>
internal static unsafe class FontBaker
{
    /// <summary>The font, or one with no texture (id 0) when the file cannot be read as a font.</summary>
    public static RlFont Bake(string path, int size, int[] codepoints) =>
        Bake(path, size, codepoints, CoverageSwizzle.Available);

    /// <param name="oneByte">Whether the atlas is uploaded at one byte a pixel, swizzled; else at two.</param>
    internal static RlFont Bake(string path, int size, int[] codepoints, bool oneByte)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return default;
        }

        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
            glyphs = Rl.LoadFontData(data, file.Length, size, wanted, codepoints.Length, FontType.Default);
        if (glyphs == null)
            return default;

        var font = new RlFont
        {
            BaseSize = size,
            GlyphCount = codepoints.Length,
            GlyphPadding = GlyphAtlasLayout.GlyphPadding,
            Glyphs = glyphs,
            Recs = (Rectangle*)Rl.MemAlloc((uint)(codepoints.Length * sizeof(Rectangle))),
        };
        var layout = GlyphAtlasLayout.Pack(GlyphSizes(glyphs, codepoints.Length));
        var coverage = new byte[layout.Width * layout.Height];
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var (x, y) = layout.Positions[i];
            var image = glyphs[i].Image;
            CopyPicture(image, coverage, layout.Width, x, y);
            font.Recs[i] = new Rectangle(x, y, image.Width, image.Height);
            // Drawing and measuring read the atlas and the glyphs' boxes; the pictures it was packed from go.
            Rl.UnloadImage(image);
            glyphs[i].Image = default;
        }

        font.Texture = Upload(coverage, layout.Width, layout.Height, oneByte);
        if (font.Texture.Id != 0)
            return font;
        Rl.UnloadFont(font);
        return default;
    }

    private static (int Width, int Height)[] GlyphSizes(GlyphInfo* glyphs, int count)
    {
        var sizes = new (int Width, int Height)[count];
        for (var i = 0; i < count; i++)
            sizes[i] = (glyphs[i].Image.Width, glyphs[i].Image.Height);
        return sizes;
    }

    private static void CopyPicture(RlImage image, byte[] atlas, int atlasWidth, int x, int y)
    {
        if (image.Data == null)
            return;
        var rows = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height);
        for (var row = 0; row < image.Height; row++)
            rows.Slice(row * image.Width, image.Width).CopyTo(atlas.AsSpan((y + row) * atlasWidth + x));
    }

    private static Texture2D Upload(byte[] coverage, int width, int height, bool oneByte)
    {
        var pixels = oneByte ? coverage : WhiteWithAlpha(coverage);
        fixed (byte* data = pixels)
        {
            var texture = Rl.LoadTextureFromImage(new RlImage
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = oneByte ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedGrayAlpha,
            });
            if (oneByte && texture.Id != 0)
                CoverageSwizzle.Apply(texture);
            return texture;
        }
    }

    private static byte[] WhiteWithAlpha(byte[] coverage)
    {
        var pixels = new byte[coverage.Length * 2];
        for (var i = 0; i < coverage.Length; i++)
        {
            pixels[2 * i] = 255;
            pixels[2 * i + 1] = coverage[i];
        }
        return pixels;
    }
}
