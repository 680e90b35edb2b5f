namespace Quorvane.Engine;

/// <summary>
/// Lays rectangles out on one texture in shelves, tallest first: a margin from the top and left edges, a gap after
/// every rectangle to its right and below its shelf, at the width (from a first one, in steps) that fits the longest
/// side allowed and, of those, needs the fewest pixels. The same rectangles always give the same layout.
/// </summary>
public static class ShelfPacking
{
    /// <summary>The chosen size and the top-left corner of each rectangle, in the order they were given.</summary>
    public readonly record struct Layout(int Width, int Height, (int X, int Y)[] Positions);

    /// <summary>
    /// Tries the widths from <paramref name="firstWidth"/> in steps of <paramref name="widthStep"/> up to the longest
    /// side (or to one shelf holding everything, if narrower; never below the first). When no width keeps the height
    /// within <paramref name="longestSide"/>, the fewest pixels of all.
    /// </summary>
    public static Layout Pack(IReadOnlyList<(int Width, int Height)> sizes, int margin, int gap, int firstWidth, int widthStep, int longestSide)
    {
        var order = TallestFirst(sizes);
        var oneShelf = margin;
        foreach (var (width, _) in sizes)
            oneShelf += width + gap;
        var lastWidth = Math.Max(firstWidth, Math.Min(longestSide, oneShelf));
        int bestWidth = 0, bestHeight = 0;
        for (var width = firstWidth; width <= lastWidth; width += widthStep)
        {
            var height = Place(sizes, order, margin, gap, width, null);
            if (bestWidth == 0 || Better(width, height, bestWidth, bestHeight, longestSide))
                (bestWidth, bestHeight) = (width, height);
        }
        var positions = new (int X, int Y)[sizes.Count];
        Place(sizes, order, margin, gap, bestWidth, positions);
        return new Layout(bestWidth, bestHeight, positions);
    }

    /// <summary>Lays the rectangles out at this width; returns the height they take.</summary>
    private static int Place(IReadOnlyList<(int Width, int Height)> sizes, int[] order, int margin, int gap, int width, (int X, int Y)[]? positions)
    {
        var x = margin;
        var y = margin;
        var shelfHeight = 0;
        foreach (var index in order)
        {
            var (w, h) = sizes[index];
            if (x + w + gap > width)
            {
                x = margin;
                y += shelfHeight + gap;
                shelfHeight = 0;
            }
            if (positions is not null)
                positions[index] = (x, y);
            x += w + gap;
            shelfHeight = Math.Max(shelfHeight, h);
        }
        return y + shelfHeight + gap;
    }

    /// <summary>A layout within the longest side before one beyond it, then the one of fewer pixels.</summary>
    private static bool Better(int width, int height, int bestWidth, int bestHeight, int longestSide)
    {
        var fits = height <= longestSide;
        var bestFits = bestHeight <= longestSide;
        return fits != bestFits ? fits : (long)width * height < (long)bestWidth * bestHeight;
    }

    private static int[] TallestFirst(IReadOnlyList<(int Width, int Height)> sizes)
    {
        var order = new int[sizes.Count];
        for (var i = 0; i < order.Length; i++)
            order[i] = i;
        Array.Sort(order, (a, b) =>
        {
            var byHeight = sizes[b].Height.CompareTo(sizes[a].Height);
            if (byHeight != 0)
                return byHeight;
            var byWidth = sizes[b].Width.CompareTo(sizes[a].Width);
            return byWidth != 0 ? byWidth : a.CompareTo(b);
        });
        return order;
    }
}
