namespace Quorvane.AssetForge.Catalogue;

/// <summary>The song data asset: the catalogue, its week data and the songs announced as new.</summary>
public sealed record SongDataRecord(IReadOnlyList<SongRecord> listSong, EventDataRecord eventData, IReadOnlyList<string> listNewSongsID);
