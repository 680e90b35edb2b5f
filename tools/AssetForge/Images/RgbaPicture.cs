namespace Quorvane.AssetForge.Images;

/// <summary>A picture as it is stored: straight 8-bit RGBA, rows from the top.</summary>
public sealed class RgbaPicture
{
    public RgbaPicture(int width, int height) : this(width, height, new byte[width * height * 4])
    {
    }

    public RgbaPicture(int width, int height, byte[] bytes)
    {
        if (bytes.Length != width * height * 4) throw new ArgumentException("The bytes do not hold the picture's size.", nameof(bytes));
        Width = width;
        Height = height;
        Bytes = bytes;
    }

    public static RgbaPicture Of(Canvas canvas) => new(canvas.Width, canvas.Height, canvas.ToRgba8());

    public int Width { get; }
    public int Height { get; }
    public byte[] Bytes { get; }

    /// <summary>All four bytes zero: the pixel adds nothing where it is drawn, nor to a filtered sample beside it.</summary>
    public bool IsClear(int x, int y) => BitConverter.ToUInt32(Bytes, (y * Width + x) * 4) == 0;

    public RgbaPicture Crop(PixelRect area)
    {
        var part = new RgbaPicture(area.Width, area.Height);
        for (var y = 0; y < area.Height; y++)
            Array.Copy(Bytes, ((area.Y + y) * Width + area.X) * 4, part.Bytes, y * area.Width * 4, area.Width * 4);
        return part;
    }

    /// <summary>Copies another picture in at a whole-pixel offset, replacing what lies under it.</summary>
    public void Place(RgbaPicture source, int left, int top)
    {
        for (var y = 0; y < source.Height; y++)
            Array.Copy(source.Bytes, y * source.Width * 4, Bytes, ((top + y) * Width + left) * 4, source.Width * 4);
    }

    public bool SamePixels(RgbaPicture other) => Width == other.Width && Height == other.Height && Bytes.AsSpan().SequenceEqual(other.Bytes);
}
