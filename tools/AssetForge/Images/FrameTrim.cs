namespace Quorvane.AssetForge.Images;

/// <summary>
/// The part of a frame's box worth storing. Clear rows and columns go only where cutting them leaves the pivot on
/// the same pixel of the drawing: from the top (never the bottom) under a bottom-centre pivot, and as many from
/// each side as the narrower side has, so the width keeps its parity; a strip keeps its whole height. One clear pixel is kept around the drawing
/// wherever the box has it, so a filtered sample at the frame's edge reads the same texels as in the whole box.
/// </summary>
public static class FrameTrim
{
    private const int Ring = 1;

    public static PixelRect Keep(RgbaPicture picture, FramePivot pivot)
    {
        if (pivot == FramePivot.Box) return new PixelRect(0, 0, picture.Width, picture.Height);
        var (left, top, right, bottom) = ClearMargins(picture);
        var side = Symmetric(left, right, picture.Width);
        if (pivot is FramePivot.BottomCentre or FramePivot.Strip)
        {
            var cut = pivot == FramePivot.Strip ? 0 : Math.Clamp(top - Ring, 0, picture.Height - 1);
            return new PixelRect(side, cut, picture.Width - 2 * side, picture.Height - cut);
        }
        var vertical = Symmetric(top, bottom, picture.Height);
        return new PixelRect(side, vertical, picture.Width - 2 * side, picture.Height - 2 * vertical);
    }

    /// <summary>The same count from both ends: the narrower clear margin less the ring, leaving at least a pixel.</summary>
    private static int Symmetric(int first, int last, int length) => Math.Clamp(Math.Min(first, last) - Ring, 0, (length - 1) / 2);

    /// <summary>The clear columns and rows at each edge; a clear picture is all margin.</summary>
    private static (int Left, int Top, int Right, int Bottom) ClearMargins(RgbaPicture picture)
    {
        int left = picture.Width, right = -1, top = picture.Height, bottom = -1;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (picture.IsClear(x, y)) continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = y;
            }
        }
        return right < 0
            ? (picture.Width, picture.Height, picture.Width, picture.Height)
            : (left, top, picture.Width - 1 - right, picture.Height - 1 - bottom);
    }
}
