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
        var order = TallestFirst(glyphs);
        var widest = 0;
        foreach (var glyph in glyphs)
            widest = Math.Max(widest, glyph.Width);

        var narrowest = RoundUp(widest + 2 * Gap);
        var bestWidth = 0;
        var bestHeight = 0;
        for (var width = narrowest; width <= Math.Max(LargestSide, narrowest); width += WidthStep)
        {
            var height = Place(glyphs, order, width, null);
            if (bestWidth == 0 || Better(width, height, bestWidth, bestHeight))
                (bestWidth, bestHeight) = (width, height);
        }

        var positions = new (int X, int Y)[glyphs.Count];
        Place(glyphs, order, bestWidth, positions);
        return new GlyphAtlasLayout(bestWidth, bestHeight, positions);
    }

    /// <summary>Lays the glyphs out in rows at this width; returns the height they take.</summary>
    private static int Place(IReadOnlyList<(int Width, int Height)> glyphs, int[] order, int width, (int X, int Y)[]? positions)
    {
        var x = Gap;
        var y = Gap;
        var rowHeight = 0;
        foreach (var index in order)
        {
            var (glyphWidth, glyphHeight) = glyphs[index];
            if (x + glyphWidth + Gap > width)
            {
                x = Gap;
                y += rowHeight + Gap;
                rowHeight = 0;
            }
            if (positions is not null)
                positions[index] = (x, y);
            x += glyphWidth + Gap;
            rowHeight = Math.Max(rowHeight, glyphHeight);
        }
        return y + rowHeight + Gap;
    }

    /// <summary>An atlas within the largest side before one beyond it, then the one of fewer pixels.</summary>
    private static bool Better(int width, int height, int bestWidth, int bestHeight)
    {
        var fits = height <= LargestSide;
        var bestFits = bestHeight <= LargestSide;
        return fits != bestFits ? fits : (long)width * height < (long)bestWidth * bestHeight;
    }

    private static int[] TallestFirst(IReadOnlyList<(int Width, int Height)> glyphs)
    {
        var order = new int[glyphs.Count];
        for (var i = 0; i < order.Length; i++)
            order[i] = i;
        Array.Sort(order, (a, b) =>
        {
            var byHeight = glyphs[b].Height.CompareTo(glyphs[a].Height);
            if (byHeight != 0)
                return byHeight;
            var byWidth = glyphs[b].Width.CompareTo(glyphs[a].Width);
            return byWidth != 0 ? byWidth : a.CompareTo(b);
        });
        return order;
    }

    private static int RoundUp(int width) => (width + WidthStep - 1) / WidthStep * WidthStep;
}
