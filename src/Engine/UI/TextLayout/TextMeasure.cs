namespace Quorvane.Engine;

/// <summary>The width of a stretch of text at a font size, in the units the font size is given in.</summary>
public delegate float TextMeasure(ReadOnlySpan<char> text, float fontSize);
