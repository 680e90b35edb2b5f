namespace Quorvane.Engine;

/// <summary>
/// A rich text read into the characters to show and the coloured runs that cover them. One is kept and refilled
/// by <see cref="RichTextParser.Parse"/>, so reading a changed text allocates nothing once its buffers are large enough.
/// </summary>
public sealed class RichText
{
    private char[] plain = new char[16];

    internal List<Color> Open { get; } = new();

    internal List<TextRun> RunList { get; } = new();

    public int Length { get; private set; }

    public ReadOnlySpan<char> PlainText => plain.AsSpan(0, Length);

    public IReadOnlyList<TextRun> Runs => RunList;

    internal void Clear(int sourceLength)
    {
        if (plain.Length < sourceLength)
            plain = new char[System.Math.Max(sourceLength, plain.Length * 2)];
        Length = 0;
        RunList.Clear();
        Open.Clear();
    }

    /// <summary>Room is made by <see cref="Clear"/>: the plain text is never longer than its source.</summary>
    internal void Append(char c) => plain[Length++] = c;
}
