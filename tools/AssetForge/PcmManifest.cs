using System.Text.Json;
using Quorvane.AssetForge.Synthesis;

namespace Quorvane.AssetForge;

/// <summary>
/// The committed record of every synthesised track, so a check can tell whether the synthesis still
/// gives the samples the committed mp3 files were encoded from without needing the encoder.
/// </summary>
public static class PcmManifest
{
    public const string FileName = "pcm-manifest.json";

    public static IReadOnlyList<PcmTrackRecord> Describe(IEnumerable<RenderedSong> songs) =>
        songs.SelectMany(song => new[]
        {
            new PcmTrackRecord(SongFiles.Instrumental(song.FileId), song.Instrumental.Length, PcmHash.Of(song.Instrumental)),
            new PcmTrackRecord(SongFiles.Voice(song.FileId), song.Voice.Length, PcmHash.Of(song.Voice)),
        }).ToList();

    public static IReadOnlyList<PcmTrackRecord> Read(string path) =>
        JsonSerializer.Deserialize<List<PcmTrackRecord>>(File.ReadAllText(path)) ?? [];
}
