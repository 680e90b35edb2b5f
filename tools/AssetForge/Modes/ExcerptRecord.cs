namespace Quorvane.AssetForge.Modes;

/// <summary>One excerpt of a medley, under the game's field names.</summary>
public sealed record ExcerptRecord(string difficult, string songId, bool isSwapCharacter, float startTime, float endTime, int songIndex = -1);
