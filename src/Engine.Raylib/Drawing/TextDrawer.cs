using RlFont = Raylib_cs.Font;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Draws a text inside its rectangle (colour tags, wrapping and alignment by <see cref="ControlDrawing.DrawText"/>).
/// The font is baked at the size the text takes in the window, so it stays sharp at any window size. A scaled text is
/// drawn at its scaled size from the font of its own size, or, when enlarged, of the next power of two of its scale:
/// a text growing or shrinking in an animation bakes no font on its way. One shrunk below a pixel is not drawn.
/// </summary>
internal sealed class TextDrawer(FontCache fonts, string defaultFontPath)
{
    public void Draw(Text text, Rect rect, float canvasScale, float windowScale)
    {
        if (text.Chars.Length == 0)
            return;

        var objectScale = ObjectScale(text);
        var size = text.FontSize * canvasScale * objectScale;
        if (size * windowScale < 1f)
            return;
        var font = FontFor(text, text.FontSize * canvasScale * windowScale, objectScale);
        ControlDrawing.DrawText(text, rect, font, fonts.MeasureOf(font), size);
    }

    /// <summary>Bakes the font the text is drawn with at its present scale, before its first showing.</summary>
    public void Prepare(Text text, float windowScale) =>
        FontFor(text, text.FontSize * text.RectTransform.RootCanvasScale() * windowScale, ObjectScale(text));

    /// <summary>The factor over its unscaled size a text's font is baked at.</summary>
    internal static float BakeScale(float objectScale) =>
        objectScale <= 1f ? 1f : MathF.Pow(2f, MathF.Ceiling(MathF.Log2(objectScale)));

    private static float ObjectScale(Text text) => MathF.Abs(text.RectTransform.GetCanvasScale().Y);

    private RlFont FontFor(Text text, float unscaledPixels, float objectScale) =>
        fonts.Get(text.Font?.Path ?? defaultFontPath, unscaledPixels * BakeScale(objectScale));
}
