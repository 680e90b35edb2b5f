namespace Quorvane.Engine.Raylib;

/// <summary>
/// Draws a text inside its rectangle (colour tags, wrapping and alignment by <see cref="ControlDrawing.DrawText"/>).
/// The font is baked at the size the text takes in the window, so it stays sharp at any window size; a scaled
/// text is drawn at its scaled size, and one shrunk below a pixel is not drawn.
/// </summary>
internal sealed class TextDrawer(FontCache fonts, string defaultFontPath)
{
    public void Draw(Text text, Rect rect, float canvasScale, float windowScale)
    {
        if (text.Chars.Length == 0)
            return;

        var size = text.FontSize * canvasScale * MathF.Abs(text.RectTransform.GetCanvasScale().Y);
        if (size * windowScale < 1f)
            return;
        var font = fonts.Get(text.Font?.Path ?? defaultFontPath, size * windowScale);
        ControlDrawing.DrawText(text, rect, font, fonts.MeasureOf(font), size);
    }
}
