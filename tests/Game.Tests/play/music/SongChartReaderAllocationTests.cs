using Quorvane.AssetForge.Charts;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Music;

/// <summary>The reader walks the parsed text as it stands: what it allocates is about the chart it builds, not a rebuilt tree.</summary>
public class SongChartReaderAllocationTests : FreshWorld
{
    [Fact]
    public void Reading_the_largest_content_chart_allocates_a_few_times_its_text_at_most()
    {
        var text = File.ReadAllText(ContentFiles.Chart("wildfire", ChartDifficulty.Hard));
        SongChartData.Parse("wildfire", text);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var result = SongChartData.Parse("wildfire", text);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(result.Succeeded, result.Error);
        Assert.True(allocated < text.Length * 8, $"{allocated} bytes for a {text.Length}-character chart");
    }
}
