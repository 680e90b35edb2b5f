namespace Quorvane.AssetForge.Synthesis;

/// <summary>The two tracks of a song as 16-bit mono samples at <see cref="DspMath.SampleRate"/>; always of equal length.</summary>
public sealed record RenderedSong(string FileId, short[] Instrumental, short[] Voice);
