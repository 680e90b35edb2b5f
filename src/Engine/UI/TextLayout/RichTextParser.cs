namespace Quorvane.Engine;

/// <summary>
/// Reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;color=#RRGGBBAA&gt;</c> tags (any letter case) and their
/// <c>&lt;/color&gt;</c> into coloured runs of the visible text. Tags nest; a colour left open runs to
/// the end. Anything that is not a well-formed tag (a bad colour, another tag, a closing tag with
/// nothing open) stays in the text as it was written. Never throws; allocates only to grow the result's buffers.
/// </summary>
public static class RichTextParser
{
    private const string OpenPrefix = "<color=#";
    private const string CloseTag = "</color>";

    /// <summary>Reads <paramref name="source"/> into <paramref name="into"/>, replacing what it held.</summary>
    public static void Parse(ReadOnlySpan<char> source, RichText into)
    {
        into.Clear(source.Length);
        var runs = into.RunList;
        var open = into.Open;
        var runStart = 0;
        var i = 0;
        while (i < source.Length)
        {
            if (source[i] == '<' && TryReadTag(source[i..], out var tagLength, out var colour, out var closes) && (!closes || open.Count > 0))
            {
                AddRun(runs, runStart, into.Length - runStart, open);
                runStart = into.Length;
                if (closes)
                    open.RemoveAt(open.Count - 1);
                else
                    open.Add(colour);
                i += tagLength;
                continue;
            }

            into.Append(source[i]);
            i++;
        }

        AddRun(runs, runStart, into.Length - runStart, open);
    }

    private static void AddRun(List<TextRun> runs, int start, int length, List<Color> open)
    {
        if (length == 0)
            return;
        Color? colour = open.Count > 0 ? open[^1] : null;
        if (runs.Count > 0 && runs[^1].TagColor == colour && runs[^1].End == start)
        {
            runs[^1] = runs[^1] with { Length = runs[^1].Length + length };
            return;
        }

        runs.Add(new TextRun(start, length, colour));
    }

    private static bool TryReadTag(ReadOnlySpan<char> rest, out int length, out Color colour, out bool closes)
    {
        colour = default;
        closes = false;
        length = 0;
        if (rest.StartsWith(CloseTag, StringComparison.OrdinalIgnoreCase))
        {
            closes = true;
            length = CloseTag.Length;
            return true;
        }

        if (!rest.StartsWith(OpenPrefix, StringComparison.OrdinalIgnoreCase))
            return false;
        var hexStart = OpenPrefix.Length;
        var close = rest.IndexOf('>');
        if (close < 0)
            return false;
        if (!HtmlColor.TryParseHex(rest[hexStart..close], out colour))
            return false;
        length = close + 1;
        return true;
    }
}
