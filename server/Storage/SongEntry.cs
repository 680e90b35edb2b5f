namespace Quorvane.Server.Storage;

/// <summary>A song on offer: its catalogue record as JSON text, the song-list version that added it, its week and chart.</summary>
public sealed record SongEntry(string SongId, int Version, int Week, string Record, string Chart);
