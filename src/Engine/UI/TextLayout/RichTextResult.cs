namespace Quorvane.Engine;

/// <summary>A rich text read into the characters to show and the coloured runs that cover them.</summary>
public sealed record RichTextResult(string PlainText, IReadOnlyList<TextRun> Runs);
