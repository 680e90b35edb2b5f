namespace Quorvane.Core;

/// <summary>Writes a text piece by piece into a span; every step answers false once the span is full.</summary>
public ref struct SpanLine
{
    private readonly Span<char> destination;
    private int length;

    public SpanLine(Span<char> destination)
    {
        this.destination = destination;
        length = 0;
    }

    /// <summary>What is left to write into.</summary>
    public readonly Span<char> Rest => destination[length..];

    public bool Append(ReadOnlySpan<char> text)
    {
        if (!text.TryCopyTo(Rest))
            return false;
        length += text.Length;
        return true;
    }

    /// <summary>Counts what a formatter wrote into <see cref="Rest"/>.</summary>
    public bool Advance(bool formatted, int count)
    {
        if (formatted)
            length += count;
        return formatted;
    }

    public readonly int Length => length;
}
