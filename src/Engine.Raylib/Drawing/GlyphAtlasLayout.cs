namespace Quorvane.Engine.Raylib;

/// <summary>
/// Where each glyph picture of a baked font goes on its atlas: in rows, tallest first, at the atlas width (a multiple
/// of 16) that needs the fewest pixels, with neither side over <see cref="LargestSide"/> where it can be. Pictures are
/// <see cref="Gap"/> pixels apart and from the edges, which keeps what a glyph's drawn box samples (its picture and
/// <see cref="GlyphPadding"/> around it, filtered bilinearly) clear of every other glyph.
/// </summary>
internal sealed class GlyphAtlasLayout
{
    /// <summary>The margin around a glyph's picture that drawing it takes in.</summary>
    public const int GlyphPadding = 1;

    /// <summary>The padding, and the one texel beyond it that bilinear filtering reads.</summary>
    public const int Gap = GlyphPadding + 1;

    private const int WidthStep = 16;
    private const int LargestSide = 4096;

    private GlyphAtlasLayout(int width, int height, (int X, int Y)[] positions)
    {
        Width = width;
        Height = height;
        Positions = positions;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The top-left corner of each glyph's picture, in the order the glyphs were given.</summary>
    public (int X, int Y)[] Positions { get; }

    public static GlyphAtlasLayout Pack(IReadOnlyList<(int Width, int Height)> glyphs)
    {
        var widest = 0;
        foreach (var glyph in glyphs)
            widest = Math.Max(widest, glyph.Width);
        var firstWidth = (widest + 2 * Gap + WidthStep - 1) / WidthStep * WidthStep;
        var layout = ShelfPacking.Pack(glyphs, Gap, Gap, firstWidth, WidthStep, LargestSide);
        return new GlyphAtlasLayout(layout.Width, layout.Height, layout.Positions);
    }
}
