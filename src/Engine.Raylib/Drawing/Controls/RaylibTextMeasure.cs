using RlFont = Raylib_cs.Font;

namespace Quorvane.Engine.Raylib;

/// <summary>Text widths from a raylib font; the font cache keeps one a font, so that text layouts can tell when it changed.</summary>
internal sealed class RaylibTextMeasure
{
    private readonly RlFont font;

    public RaylibTextMeasure(RlFont font)
    {
        this.font = font;
        Measure = MeasureSpan;
    }

    public TextMeasure Measure { get; }

    private float MeasureSpan(ReadOnlySpan<char> text, float fontSize) => RaylibText.Width(font, text, fontSize);
}
