/*
 * Maps file names to paths below the assets folder and reads the catalogue, charts and track
 * lengths through the game's own parsers. ReadChart finds its file through Chart and returns a
 * parsed chart, which Entries flattens into single notes. TrackSeconds goes through Track to
 * measure a song from its bytes. Nothing is cached, so each read goes to the disk again.
 */
using Quorvane.AssetForge;
using Quorvane.AssetForge.Catalogue;
using Quorvane.AssetForge.Charts;
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.TestKit;

/// <summary>The committed package content under the repository's assets folder.</summary>
public static class ContentFiles
{
    public static readonly string Assets = Repository.Path("assets");

    /// <summary>The folders that the image and sound generators write.</summary>
    public static readonly string[] GeneratedFolders = ["chars", "notes", Path.Combine("sprites", "play"), Path.Combine("sprites", "ui"), "Audio", "achievements"];

    public static IEnumerable<string> SongIds => SongList.All.Select(s => s.Id);

    public static string PathOf(string relative) => Path.Combine(Assets, relative);

    public static SongData ReadCatalogue() =>
        SongData.FromJson(File.ReadAllText(Path.Combine(Assets, SongFiles.CatalogueFile)));

    /// <summary>A song track's length, read by the engine from its frames.</summary>
    public static double TrackSeconds(string fileName) =>
        AudioLength.Read(File.ReadAllBytes(Track(fileName)), AudioFormat.Mp3)
        ?? throw new InvalidDataException(fileName + " holds no MPEG audio frames");

    public static string Chart(string fileId, ChartDifficulty difficulty) =>
        Path.Combine(Assets, SongFiles.ChartFolder, SongFiles.Chart(fileId, difficulty));

    public static string Track(string fileName) => Path.Combine(Assets, SongFiles.MusicFolder, fileName);

    /// <summary>
    /// A chart that doesn't parse stops the test here, with the file id, difficulty and parser
    /// error in the message. That assertion is what allows the null-forgiving return.
    /// </summary>
    public static SongChartData ReadChart(string fileId, ChartDifficulty difficulty)
    {
        var result = SongChartData.Parse(fileId, File.ReadAllText(Chart(fileId, difficulty)));
        Assert.True(result.Succeeded, $"{fileId} {difficulty}: {result.Error}");
        return result.Chart!;
    }

    /// <summary>
    /// Two flattening steps are needed because a segment holds groups and each group holds entries;
    /// the result is lazy and keeps chart order.
    /// </summary>
    public static IEnumerable<ChartEntry> Entries(SongChartData chart) =>
        chart.segments.SelectMany(s => s.notes).SelectMany(group => group);
}
