using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// A text read for its colour tags, wrapped to a box and aligned in it, as segments to draw. It is
/// rebuilt only when the string, the font size, the box, the alignment or the measure change, so a
/// host keeps one per text and calls <see cref="Update"/> every frame.
/// </summary>
public sealed class TextLayout
{
    private readonly List<TextLine> lines = new();
    private readonly List<TextSegment> segments = new();
    private string? value;
    private float fontSize;
    private float lineHeight;
    private Vector2 boxSize;
    private TextAnchor alignment;
    private TextMeasure? measure;
    private string plainText = "";

    public IReadOnlyList<TextSegment> Segments => segments;

    /// <summary>The height of all lines together.</summary>
    public float BlockHeight => lines.Count * lineHeight;

    /// <summary>Lays the text out again if anything it depends on changed; true when it did.</summary>
    /// <param name="lineSpacing">The distance between line tops, in the units of the font size and the box.</param>
    public bool Update(string text, float size, float lineSpacing, Vector2 box, TextAnchor anchor, TextMeasure widthOf)
    {
        if (ReferenceEquals(text, value) && size == fontSize && lineSpacing == lineHeight && box == boxSize
            && anchor == alignment && widthOf == measure)
            return false;
        value = text;
        fontSize = size;
        lineHeight = lineSpacing;
        boxSize = box;
        alignment = anchor;
        measure = widthOf;
        Rebuild();
        return true;
    }

    private void Rebuild()
    {
        var rich = RichTextParser.Parse(value!);
        plainText = rich.PlainText;
        LineBreaker.Break(plainText, fontSize, boxSize.X, measure!, lines);
        segments.Clear();
        var (column, row) = TextAnchors.Placement(alignment);
        var top = (boxSize.Y - BlockHeight) * row / 2f;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var left = (boxSize.X - line.Width) * column / 2f;
            AddSegments(line, rich.Runs, new Vector2(left, top + i * lineHeight));
        }
    }

    private void AddSegments(TextLine line, IReadOnlyList<TextRun> runs, Vector2 lineOrigin)
    {
        for (var r = 0; r < runs.Count; r++)
        {
            var from = System.Math.Max(runs[r].Start, line.Start);
            var to = System.Math.Min(runs[r].End, line.End);
            if (from >= to)
                continue;
            var before = measure!(plainText.AsSpan(line.Start, from - line.Start), fontSize);
            segments.Add(new TextSegment(plainText[from..to], runs[r].TagColor, lineOrigin + new Vector2(before, 0f)));
        }
    }
}
