/*
 * Checks where SongChartData.Load takes a chart from and how it reports failure. The tests fill a
 * fake source with data files and package texts, call Load, and look at the result, the log and
 * the requests the source recorded. The order held to is the map's chart for the difficulty, then
 * the data folder, then the package under Level/. A failure is returned as a result without a
 * chart, not thrown.
 */
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Music;

public sealed class SongChartLoadTests : FreshWorld, IDisposable
{
    /// <summary>
    /// Field initializers run before the base constructor, so this one is assigned in the
    /// constructor body.
    /// </summary>
    private readonly LogScope log;
    private readonly FakeChartTextSource source = new();

    // The log is taken after the fresh world exists, so it captures that world's logger.
    public SongChartLoadTests() => log = new LogScope();

    public void Dispose() => log.Dispose();

    /// <summary>
    /// The song name marks which source a chart came from. With two dollar signs the doubled braces
    /// are the hole and single braces are JSON.
    /// </summary>
    private static string Named(string name) => $$"""{"songName":"{{name}}"}""";

    private static MapData MapWithCharts(params string[] names)
    {
        // The position in noteDatas picks the difficulty: easy is first, normal second, hard
        // third.
        var map = new MapData();
        map.noteDatas.AddRange(names.Select(Named));
        return map;
    }

    [Theory]
    [InlineData(Difficulty.easy, "map-easy")]
    [InlineData(Difficulty.normal, "map-normal")]
    [InlineData(Difficulty.hard, "map-hard")]
    public void The_map_chart_of_the_difficulty_comes_before_any_file(Difficulty difficulty, string expected)
    {
        // Both files exist, so the empty request list below shows that the map's chart won without
        // a lookup.
        source.DataFiles["song-hard.json"] = Named("downloaded");
        source.PackageTexts["Level/song-hard"] = Named("package");

        var result = SongChartData.Load("song", "song-hard", MapWithCharts("map-easy", "map-normal", "map-hard"), difficulty, source);

        Assert.Equal(expected, result.Chart!.songName);
        Assert.Empty(source.Requests);
    }

    [Fact]
    public void A_map_without_charts_falls_back_to_the_data_folder_then_the_package()
    {
        source.DataFiles["song.json"] = Named("downloaded");
        source.PackageTexts["Level/song"] = Named("package");

        Assert.Equal("downloaded", SongChartData.Load("song", "song", new MapData(), Difficulty.normal, source).Chart!.songName);

        // With the data file gone the same name reaches the package. The null map here is treated
        // like the empty one above.
        source.DataFiles.Clear();
        Assert.Equal("package", SongChartData.Load("song", "song", null, Difficulty.normal, source).Chart!.songName);
    }

    [Fact]
    public void Loading_logs_the_chart_name_and_keeps_the_song_id()
    {
        // The chart name differs from the song id, so mixing up the two arguments would show in
        // the asserts.
        source.PackageTexts["Level/shared-file-easy"] = Named("package");

        var chart = SongChartData.Load("song-7", "shared-file-easy", null, Difficulty.easy, source).Chart!;

        Assert.Equal("song-7", chart.songId);
        Assert.True(log.Capture.Contains(LogLevel.Info, "Load file name shared-file-easy"));
    }

    [Fact]
    public void A_map_with_fewer_charts_than_the_difficulty_index_is_a_failure()
    {
        // Two charts fill the places of easy and normal, and hard needs a third.
        var result = SongChartData.Load("song", "song-hard", MapWithCharts("easy", "normal"), Difficulty.hard, source);

        AssertFailedAndLogged(result, "song-hard");
    }

    [Fact]
    public void No_source_at_all_is_a_failure()
    {
        AssertFailedAndLogged(SongChartData.Load("song", "song", null, Difficulty.normal, source), "song");
    }

    [Fact]
    public void A_data_file_that_cannot_be_read_is_a_failure_and_the_package_is_not_tried()
    {
        source.DataFiles["song.json"] = "";
        source.PackageTexts["Level/song"] = Named("package");

        AssertFailedAndLogged(SongChartData.Load("song", "song", null, Difficulty.normal, source), "song");
        // The package holds a good chart, so falling through to it would have succeeded and hidden
        // the unreadable data file.
        Assert.DoesNotContain("package Level/song", source.Requests);
    }

    [Fact]
    public void A_truncated_chart_file_is_a_failure()
    {
        source.DataFiles["cut.json"] = Fixture.Text("truncated-chart.json");

        AssertFailedAndLogged(SongChartData.Load("cut", "cut", null, Difficulty.normal, source), "cut");
    }

    [Theory]
    [InlineData("../prefs")]
    [InlineData("charts/song")]
    [InlineData("..\\song")]
    [InlineData("..")]
    [InlineData("")]
    [InlineData("/etc/passwd")]
    public void A_chart_name_that_is_not_a_plain_file_name_never_reaches_the_files(string chartName)
    {
        // No map is given, so the name alone could lead to a chart. It must be refused before
        // either lookup is tried.
        var result = SongChartData.Load("song", chartName, null, Difficulty.normal, source);

        Assert.False(result.Succeeded);
        Assert.Empty(source.Requests);
    }

    /// <summary>
    /// The log line must carry the same error text as the result, so the two cannot drift apart.
    /// </summary>
    private void AssertFailedAndLogged(ChartLoadResult result, string chartName)
    {
        Assert.False(result.Succeeded);
        Assert.Null(result.Chart);
        Assert.True(log.Capture.Contains(LogLevel.Error, "Chart " + chartName + " could not be loaded: " + result.Error));
    }
}
