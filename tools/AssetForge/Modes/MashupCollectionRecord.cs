namespace Quorvane.AssetForge.Modes;

/// <summary>The medley file: its excerpts in play order.</summary>
public sealed record MashupCollectionRecord(ExcerptRecord[] excerptSongs);
