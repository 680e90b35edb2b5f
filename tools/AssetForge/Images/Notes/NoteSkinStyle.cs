namespace Quorvane.AssetForge.Images.Notes;

/// <summary>A note skin's look: its lane colours and whether it glows on dark or sits flat with outlines.</summary>
public sealed record NoteSkinStyle(string Id, IReadOnlyList<Rgba> LaneColors, bool Neon);
