namespace Quorvane.AssetForge.Images;

/// <summary>
/// Packs frames onto shelves, tallest first, each frame followed by a clear gap to its right and below it (so,
/// with the texture wrapping, on every side), at the texture width that gives the smallest area.
/// The same frames always give the same layout.
/// </summary>
public static class ShelfPacker
{
    /// <summary>The longest texture side every GL driver we meet takes.</summary>
    public const int MostSide = 4096;

    public static SheetLayout Pack(IReadOnlyList<(int Width, int Height)> sizes, int gap)
    {
        if (sizes.Count == 0) return new SheetLayout(0, 0, []);
        var order = Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].Height).ThenByDescending(i => sizes[i].Width).ToArray();
        var narrowest = sizes.Max(s => s.Width) + gap;
        var widest = Math.Min(MostSide, sizes.Sum(s => s.Width + gap));
        int bestWidth = 0, bestHeight = 0;
        for (var width = narrowest; width <= widest; width++)
        {
            var height = Shelve(sizes, order, gap, width, null);
            if (height > MostSide || (bestWidth > 0 && (long)width * height >= (long)bestWidth * bestHeight)) continue;
            (bestWidth, bestHeight) = (width, height);
        }
        if (bestWidth == 0) throw new InvalidOperationException($"The frames do not fit a {MostSide} × {MostSide} texture.");
        var places = new PixelRect[sizes.Count];
        Shelve(sizes, order, gap, bestWidth, places);
        return new SheetLayout(bestWidth, bestHeight, places);
    }

    /// <summary>The height the frames take at a width; with <paramref name="places"/>, where each one goes.</summary>
    private static int Shelve(IReadOnlyList<(int Width, int Height)> sizes, int[] order, int gap, int width, PixelRect[]? places)
    {
        int x = 0, top = 0, shelf = 0;
        foreach (var i in order)
        {
            var (w, h) = sizes[i];
            if (x + w + gap > width)
            {
                top += shelf;
                (x, shelf) = (0, 0);
            }
            if (places is not null) places[i] = new PixelRect(x, top, w, h);
            x += w + gap;
            shelf = Math.Max(shelf, h + gap);
        }
        return top + shelf;
    }
}
