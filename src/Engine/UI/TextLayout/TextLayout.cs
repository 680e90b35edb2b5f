using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// A text read for its colour tags, wrapped to a box and aligned in it, as segments to draw. It is
/// rebuilt only when the characters, the font size, the box, the alignment or the measure change, so a
/// host keeps one per text and calls <see cref="Update"/> every frame. A changed text is laid out in the
/// layout's own buffers: nothing is allocated once they have grown to the longest text.
/// </summary>
public sealed class TextLayout
{
    private readonly List<TextLine> lines = new();
    private readonly List<TextSegment> segments = new();
    private readonly RichText rich = new();
    private char[] source = Array.Empty<char>();
    private int sourceLength = -1;
    private float fontSize;
    private float lineHeight;
    private Vector2 boxSize;
    private TextAnchor alignment;
    private TextMeasure? measure;

    public IReadOnlyList<TextSegment> Segments => segments;

    /// <summary>The height of all lines together.</summary>
    public float BlockHeight => lines.Count * lineHeight;

    /// <summary>A segment's characters, valid until the next rebuild.</summary>
    public ReadOnlySpan<char> CharsOf(TextSegment segment) => rich.PlainText.Slice(segment.Start, segment.Length);

    /// <summary>Lays the text out again if anything it depends on changed; true when it did.</summary>
    /// <param name="lineSpacing">The distance between line tops, in the units of the font size and the box.</param>
    public bool Update(ReadOnlySpan<char> text, float size, float lineSpacing, Vector2 box, TextAnchor anchor, TextMeasure widthOf)
    {
        if (size == fontSize && lineSpacing == lineHeight && box == boxSize && anchor == alignment && widthOf == measure
            && sourceLength >= 0 && text.SequenceEqual(source.AsSpan(0, sourceLength)))
            return false;
        if (source.Length < text.Length)
            source = new char[System.Math.Max(text.Length, source.Length * 2)];
        text.CopyTo(source);
        sourceLength = text.Length;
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
        RichTextParser.Parse(source.AsSpan(0, sourceLength), rich);
        LineBreaker.Break(rich.PlainText, fontSize, boxSize.X, measure!, lines);
        segments.Clear();
        var (column, row) = TextAnchors.Placement(alignment);
        var top = (boxSize.Y - BlockHeight) * row / 2f;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var left = (boxSize.X - line.Width) * column / 2f;
            AddSegments(line, new Vector2(left, top + i * lineHeight));
        }
    }

    private void AddSegments(TextLine line, Vector2 lineOrigin)
    {
        var runs = rich.Runs;
        for (var r = 0; r < runs.Count; r++)
        {
            var from = System.Math.Max(runs[r].Start, line.Start);
            var to = System.Math.Min(runs[r].End, line.End);
            if (from >= to)
                continue;
            var before = measure!(rich.PlainText.Slice(line.Start, from - line.Start), fontSize);
            segments.Add(new TextSegment(from, to - from, runs[r].TagColor, lineOrigin + new Vector2(before, 0f)));
        }
    }
}
