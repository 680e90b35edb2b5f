using Quorvane.Engine;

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
        var layout = ShelfPacking.Pack(sizes, margin: 0, gap, firstWidth: sizes.Max(s => s.Width) + gap, widthStep: 1, MostSide);
        if (layout.Height > MostSide) throw new InvalidOperationException($"The frames do not fit a {MostSide} × {MostSide} texture.");
        return new SheetLayout(layout.Width, layout.Height, layout.Positions.Select((p, i) => new PixelRect(p.X, p.Y, sizes[i].Width, sizes[i].Height)).ToList());
    }
}
