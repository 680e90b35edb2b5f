namespace Quorvane.Engine;

/// <summary>A measure where every character is the same fraction of the font size wide, for headless layout.</summary>
public static class FixedAdvanceMeasure
{
    public const float DefaultAdvance = 0.5f;

    public static TextMeasure Default { get; } = Of(DefaultAdvance);

    public static TextMeasure Of(float advancePerFontSize) =>
        (text, fontSize) => text.Length * fontSize * advancePerFontSize;
}
