namespace Quorvane.Engine;

/// <summary>The size of the drawing area in logical pixels, set by the host.</summary>
public sealed class ScreenSize
{
    public int Width { get; private set; } = 1080;

    public int Height { get; private set; } = 1920;

    public void Set(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"Screen size must be positive, got {width}x{height}");
        Width = width;
        Height = height;
    }
}
