/*
 * Builds names by plain concatenation, the tracks and chart from a file id and the map from a song
 * id. MapBuilder spells out the music folder and track suffixes itself, so a change here must be
 * repeated there.
 */
using Quorvane.AssetForge.Charts;

namespace Quorvane.AssetForge;

/// <summary>Where a song's files go under the assets folder.</summary>
public static class SongFiles
{
    public const string MusicFolder = "MusicData";
    public const string ChartFolder = "Level";
    public const string MapFolder = "maps";
    public const string CatalogueFile = "data/SongData.json";

    public static string Instrumental(string fileId) => fileId + "_Inst.mp3";

    public static string Voice(string fileId) => fileId + "_Voices.mp3";

    public static string Chart(string fileId, ChartDifficulty difficulty) => ChartNames.Of(fileId, difficulty) + ".json";

    public static string Map(string songId) => songId + ".json";
}
