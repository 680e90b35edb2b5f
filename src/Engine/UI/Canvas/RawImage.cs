namespace Quorvane.Engine;

/// <summary>Draws a texture (not a sprite) over its rectangle, the part of it named by <see cref="UvRect"/>.</summary>
public class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture shown, as fractions of its size with (0, 0) at its lower left.</summary>
    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>The part shown in texture pixels, origin at the texture's top left, as hosts address images.</summary>
    public Rect SourcePixels()
    {
        if (Texture is not { } texture)
            return default;
        var uv = UvRect;
        return new Rect(uv.X * texture.Width, (1f - uv.YMax) * texture.Height, uv.Width * texture.Width, uv.Height * texture.Height);
    }
}
