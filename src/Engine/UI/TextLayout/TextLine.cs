namespace Quorvane.Engine;

/// <summary>One laid-out line: a stretch of the plain text (without the spaces it broke at) and its width.</summary>
public readonly record struct TextLine(int Start, int Length, float Width)
{
    public int End => Start + Length;
}
