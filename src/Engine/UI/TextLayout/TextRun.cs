namespace Quorvane.Engine;

/// <summary>
/// A stretch of a text's visible characters in one colour: <see cref="TagColor"/> when a colour tag
/// applies, null for the text's own colour.
/// </summary>
public readonly record struct TextRun(int Start, int Length, Color? TagColor)
{
    public int End => Start + Length;

    /// <summary>The colour to draw with: the tag's colour (its alpha faded with the text's) or the text's own.</summary>
    public Color Resolve(Color textColor) =>
        TagColor is { } tag ? tag.WithAlpha(tag.A * textColor.A) : textColor;
}
