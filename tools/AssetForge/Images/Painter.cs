using System.Numerics;

namespace Quorvane.AssetForge.Images;

/// <summary>
/// Draws shapes onto a canvas in the house style: flat fills, each part ringed by a dark outline, all under
/// one transform that poses the whole drawing.
/// </summary>
public sealed class Painter(Canvas canvas)
{
    public static readonly Rgba Ink = Rgba.Hex("#241b35");

    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;
    public float OutlineWidth { get; set; } = 4f;

    public void Fill(VectorPath path, Rgba color) => Rasterizer.Fill(canvas, path.Transformed(Transform), color);

    /// <summary>Fills the part over its own outline.</summary>
    public void Part(VectorPath path, Rgba color)
    {
        if (OutlineWidth > 0f) Fill(path.Grown(OutlineWidth), Ink);
        Fill(path, color);
    }

    /// <summary>Runs a drawing step under an extra transform applied before the current one.</summary>
    public void With(Matrix3x2 local, Action draw)
    {
        var saved = Transform;
        Transform = local * saved;
        draw();
        Transform = saved;
    }

    /// <summary>A new canvas of the size with the drawing done on it.</summary>
    public static Canvas Render(int width, int height, Action<Painter> draw)
    {
        var canvas = new Canvas(width, height);
        draw(new Painter(canvas));
        return canvas;
    }

    public static Matrix3x2 RotationAbout(Vector2 pivot, float degrees) =>
        Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, pivot);
}
