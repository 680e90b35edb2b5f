namespace Quorvane.AssetForge.Music;

/// <summary>One section of a composed song, placed in time.</summary>
public sealed record SectionSpan(string Name, SectionKind Kind, Side Side, int Bars, int Bpm, double StartBeat, double Start, double End);
