using System.Numerics;

namespace Quorvane.AssetForge.Images;

/// <summary>Outlined display text in the house style, centred on a point.</summary>
public sealed class Lettering(TrueTypeFont font)
{
    /// <summary>The text's outline, its ink bounds centred on the point, leaning right by the slant.</summary>
    public VectorPath Shape(string text, float pixelSize, Vector2 centre, float slant = 0f, float tracking = 0f)
    {
        var (path, _) = font.Layout(text, pixelSize, tracking);
        var (left, top, right, bottom) = path.Bounds();
        var middle = new Vector2((left + right) / 2, (top + bottom) / 2);
        var lean = new Matrix3x2(1f, 0f, -slant, 1f, 0f, 0f);
        return path.Transformed(Matrix3x2.CreateTranslation(-middle) * lean * Matrix3x2.CreateTranslation(centre));
    }

    /// <summary>The text drawn on a canvas just large enough for it, its outline and its shadow.</summary>
    public Canvas Render(string text, float pixelSize, Rgba fill, float outline, float slant = 0f)
    {
        var (left, top, right, bottom) = Shape(text, pixelSize, Vector2.Zero, slant, outline * 0.6f).Bounds();
        var margin = outline * 2f + 2f;
        var width = (int)MathF.Ceiling(right - left + 2 * margin);
        var height = (int)MathF.Ceiling(bottom - top + 2 * margin);
        return Painter.Render(width, height, p => Draw(p, text, pixelSize, new Vector2(width / 2f, height / 2f - outline * 0.4f), fill, outline, slant));
    }

    /// <summary>Draws the text filled, over a dark outline and a soft drop shadow.</summary>
    public void Draw(Painter painter, string text, float pixelSize, Vector2 centre, Rgba fill, float outline, float slant = 0f)
    {
        var shape = Shape(text, pixelSize, centre, slant, tracking: outline * 0.6f);
        var saved = painter.OutlineWidth;
        painter.OutlineWidth = outline;
        painter.Fill(shape.Grown(outline).Transformed(Matrix3x2.CreateTranslation(0f, outline * 0.8f)), Painter.Ink.WithAlpha(0.45f));
        painter.Part(shape, fill);
        painter.OutlineWidth = saved;
    }
}
