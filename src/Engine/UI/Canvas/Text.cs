namespace Quorvane.Engine;

/// <summary>
/// Draws a string inside its rectangle. The string is <see cref="Value"/>; a text that changes every few frames
/// (a score, a timing) may be written with <see cref="SetChars"/> instead, which keeps its characters in a buffer
/// of its own and makes the string only when <see cref="Value"/> is read.
/// </summary>
public class Text : Graphic
{
    private string value = "";
    private char[] buffer = Array.Empty<char>();

    /// <summary>The length of the buffered characters; -1 when <see cref="value"/> holds the text.</summary>
    private int buffered = -1;

    public string Value
    {
        get
        {
            if (buffered >= 0)
            {
                value = new string(buffer, 0, buffered);
                buffered = -1;
            }
            return value;
        }
        set
        {
            this.value = value ?? "";
            buffered = -1;
        }
    }

    /// <summary>The text's characters, read without making a string.</summary>
    public ReadOnlySpan<char> Chars => buffered >= 0 ? buffer.AsSpan(0, buffered) : value.AsSpan();

    /// <summary>Sets the text from characters; nothing is allocated once the buffer is as long as the longest text.</summary>
    public void SetChars(ReadOnlySpan<char> chars)
    {
        if (chars.SequenceEqual(Chars))
            return;
        if (buffer.Length < chars.Length)
            buffer = new char[Math.Max(chars.Length, buffer.Length * 2)];
        chars.CopyTo(buffer);
        buffered = chars.Length;
    }

    /// <summary>Makes room for texts of up to <paramref name="length"/> characters, so <see cref="SetChars"/> allocates none.</summary>
    public void ReserveChars(int length)
    {
        if (buffer.Length < length)
            Array.Resize(ref buffer, length);
    }

    public Font? Font { get; set; }

    public int FontSize { get; set; } = 32;

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
}
