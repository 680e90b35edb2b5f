namespace Quorvane.AssetForge.Images;

/// <summary>An RGBA picture held premultiplied in floats while shapes are composited onto it.</summary>
public sealed class Canvas
{
    private readonly float[] _pixels;

    public Canvas(int width, int height)
    {
        Width = width;
        Height = height;
        _pixels = new float[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Source-over blend of a colour at one pixel, weighted by its coverage.</summary>
    public void Blend(int x, int y, Rgba color, float coverage)
    {
        var alpha = color.A * coverage;
        if (alpha <= 0f) return;
        var i = (y * Width + x) * 4;
        var keep = 1f - alpha;
        _pixels[i] = color.R * alpha + _pixels[i] * keep;
        _pixels[i + 1] = color.G * alpha + _pixels[i + 1] * keep;
        _pixels[i + 2] = color.B * alpha + _pixels[i + 2] * keep;
        _pixels[i + 3] = alpha + _pixels[i + 3] * keep;
    }

    /// <summary>Straight 8-bit RGBA bytes, rows from the top.</summary>
    public byte[] ToRgba8()
    {
        var bytes = new byte[Width * Height * 4];
        for (var i = 0; i < _pixels.Length; i += 4)
        {
            var a = _pixels[i + 3];
            if (a <= 0f) continue;
            bytes[i] = ToByte(_pixels[i] / a);
            bytes[i + 1] = ToByte(_pixels[i + 1] / a);
            bytes[i + 2] = ToByte(_pixels[i + 2] / a);
            bytes[i + 3] = ToByte(a);
        }
        return bytes;
    }

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
