/*
 * Gives tests the committed song catalogue, charts and music tracks. The paths all start from
 * Root, which is found from the path this source was compiled at, so the source tree must still be
 * there when the tests run. The readers open their file again on each call and cache nothing.
 */
using System.Runtime.CompilerServices;
using Quorvane.AssetForge;
using Quorvane.AssetForge.Catalogue;
using Quorvane.AssetForge.Charts;
using Quorvane.Catalogue;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Content;

/// <summary>The committed package content, found from this source file's place in the repository.</summary>
internal static class ContentFiles
{
    /// <summary>
    /// Static fields are initialised in textual order, so Root must stay above Assets.
    /// </summary>
    public static readonly string Root = RepositoryRoot.Find(SourceFolder());
    public static readonly string Assets = Path.Combine(Root, "assets");

    public static IEnumerable<string> SongIds => SongList.All.Select(s => s.Id);

    public static SongData ReadCatalogue() =>
        SongData.FromJson(File.ReadAllText(Path.Combine(Assets, SongFiles.CatalogueFile)));

    public static double TrackSeconds(string fileName) => Mp3Duration.Seconds(File.ReadAllBytes(Track(fileName)));

    public static string Chart(string fileId, ChartDifficulty difficulty) =>
        Path.Combine(Assets, SongFiles.ChartFolder, SongFiles.Chart(fileId, difficulty));

    public static string Track(string fileName) => Path.Combine(Assets, SongFiles.MusicFolder, fileName);

    public static SongChartData ReadChart(string fileId, ChartDifficulty difficulty)
    {
        var result = SongChartData.Parse(fileId, File.ReadAllText(Chart(fileId, difficulty)));
        // A chart that does not parse fails the calling test here with its id, difficulty and
        // error, before the chart is used.
        Assert.True(result.Succeeded, $"{fileId} {difficulty}: {result.Error}");
        return result.Chart!;
    }

    public static IEnumerable<ChartEntry> Entries(SongChartData chart) =>
        chart.segments.SelectMany(s => s.notes).SelectMany(group => group);

    /// <summary>
    /// The compiler fills in the path at the call site, so callers must leave the argument out.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;
}
