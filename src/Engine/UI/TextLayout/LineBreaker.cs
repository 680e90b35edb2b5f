namespace Quorvane.Engine;

/// <summary>
/// Breaks text into lines no wider than a width: at line feeds always, between words where a line
/// would grow too wide, and inside a word only when the word alone is too wide. The spaces a line
/// breaks at belong to neither line. A width of zero or less (or infinity) breaks at line feeds only.
/// </summary>
public static class LineBreaker
{
    public static void Break(ReadOnlySpan<char> text, float fontSize, float maxWidth, TextMeasure measure, List<TextLine> lines)
    {
        lines.Clear();
        var wraps = maxWidth > 0 && !float.IsPositiveInfinity(maxWidth);
        var paragraphStart = 0;
        while (true)
        {
            var feed = text[paragraphStart..].IndexOf('\n');
            var paragraphEnd = feed < 0 ? text.Length : paragraphStart + feed;
            if (wraps)
                BreakParagraph(text, paragraphStart, paragraphEnd, fontSize, maxWidth, measure, lines);
            else
                lines.Add(Line(text, paragraphStart, paragraphEnd, fontSize, measure));
            if (feed < 0)
                return;
            paragraphStart = paragraphEnd + 1;
        }
    }

    private static void BreakParagraph(ReadOnlySpan<char> text, int start, int end, float fontSize, float maxWidth, TextMeasure measure, List<TextLine> lines)
    {
        var lineStart = start;
        var fitEnd = -1;
        var wordStart = start;
        while (true)
        {
            var wordEnd = WordEnd(text, wordStart, end);
            if (measure(text[lineStart..wordEnd], fontSize) <= maxWidth)
            {
                fitEnd = wordEnd;
                wordStart = SkipSpaces(text, wordEnd, end);
                if (wordStart >= end)
                {
                    lines.Add(Line(text, lineStart, fitEnd, fontSize, measure));
                    return;
                }

                continue;
            }

            if (fitEnd > lineStart)
            {
                lines.Add(Line(text, lineStart, fitEnd, fontSize, measure));
                lineStart = wordStart;
                fitEnd = -1;
                continue;
            }

            // The word alone is too wide: cut it where it stops fitting (one character at least).
            var cut = lineStart + 1;
            while (cut < wordEnd && measure(text[lineStart..(cut + 1)], fontSize) <= maxWidth)
                cut++;
            lines.Add(Line(text, lineStart, cut, fontSize, measure));
            lineStart = cut == wordEnd ? SkipSpaces(text, cut, end) : cut;
            if (lineStart >= end)
                return;
            wordStart = lineStart;
            fitEnd = -1;
        }
    }

    private static int WordEnd(ReadOnlySpan<char> text, int from, int end)
    {
        var i = from;
        while (i < end && text[i] != ' ')
            i++;
        return i;
    }

    private static int SkipSpaces(ReadOnlySpan<char> text, int from, int end)
    {
        var i = from;
        while (i < end && text[i] == ' ')
            i++;
        return i;
    }

    private static TextLine Line(ReadOnlySpan<char> text, int start, int end, float fontSize, TextMeasure measure) =>
        new(start, end - start, measure(text[start..end], fontSize));
}
