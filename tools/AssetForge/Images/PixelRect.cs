namespace Quorvane.AssetForge.Images;

/// <summary>A rectangle of whole pixels, x and y counted from the top left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;
}
