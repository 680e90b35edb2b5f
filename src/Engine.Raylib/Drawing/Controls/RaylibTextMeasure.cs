using Rl = Raylib_cs.Raylib;
using RlFont = Raylib_cs.Font;

namespace Quorvane.Engine.Raylib;

/// <summary>Text widths from a raylib font, one measure per font so that text layouts can tell when it changed.</summary>
internal sealed class RaylibTextMeasure
{
    private static readonly Dictionary<uint, RaylibTextMeasure> ByFontTexture = new();

    private readonly RlFont font;

    private RaylibTextMeasure(RlFont font)
    {
        this.font = font;
        Measure = MeasureSpan;
    }

    public TextMeasure Measure { get; }

    public static TextMeasure For(RlFont font)
    {
        if (!ByFontTexture.TryGetValue(font.Texture.Id, out var measure))
        {
            measure = new RaylibTextMeasure(font);
            ByFontTexture[font.Texture.Id] = measure;
        }

        return measure.Measure;
    }

    private float MeasureSpan(ReadOnlySpan<char> text, float fontSize) =>
        text.IsEmpty ? 0f : Rl.MeasureTextEx(font, new string(text), fontSize, ControlDrawing.TextSpacing).X;
}
