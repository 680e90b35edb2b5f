using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// A piece of one line in one colour, ready to draw: where its characters lie in the layout's plain text
/// (<see cref="TextLayout.CharsOf"/>), its colour tag (null for the text's own colour) and its top-left corner
/// relative to the text box's top left, y down.
/// </summary>
public readonly record struct TextSegment(int Start, int Length, Color? TagColor, Vector2 Offset)
{
    public Color Resolve(Color textColor) => new TextRun(0, 0, TagColor).Resolve(textColor);
}
