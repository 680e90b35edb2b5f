namespace Quorvane.AssetForge;

/// <summary>A synthesised track: its mp3 file name, sample count and the SHA-256 of its 16-bit samples.</summary>
public sealed record PcmTrackRecord(string file, int samples, string sha256);
