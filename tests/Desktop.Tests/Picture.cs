using StbImageSharp;

namespace Quorvane.Desktop.Tests;

/// <summary>A saved screenshot of the game's picture, read at reference-pixel points (1080 × 1920, origin top left).</summary>
internal sealed class Picture
{
    private const float ReferenceWidth = 1080f;

    private readonly ImageResult image;
    private readonly float scale;

    public Picture(string pngFile)
    {
        image = ImageResult.FromMemory(File.ReadAllBytes(pngFile), ColorComponents.RedGreenBlue);
        scale = image.Width / ReferenceWidth;
    }

    /// <summary>Whether a pixel is the expected colour, within the drawing's rounding.</summary>
    public static bool Near((byte R, byte G, byte B) pixel, (byte R, byte G, byte B) expected) =>
        Math.Abs(pixel.R - expected.R) <= 12 && Math.Abs(pixel.G - expected.G) <= 12 && Math.Abs(pixel.B - expected.B) <= 12;

    public (byte R, byte G, byte B) At(float referenceX, float referenceY) => AtWindow((int)(referenceX * scale), (int)(referenceY * scale));

    /// <summary>The window pixels (by their reference x) inside a reference rectangle whose colour passes a test.</summary>
    public List<float> ReferenceXsWhere(float left, float top, float right, float bottom, Func<(byte R, byte G, byte B), bool> test)
    {
        var found = new List<float>();
        for (var y = (int)(top * scale); y < (int)(bottom * scale); y++)
            for (var x = (int)(left * scale); x < (int)(right * scale); x++)
                if (test(AtWindow(x, y)))
                    found.Add(x / scale);
        return found;
    }

    private (byte R, byte G, byte B) AtWindow(int x, int y)
    {
        var i = (y * image.Width + x) * 3;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }
}
