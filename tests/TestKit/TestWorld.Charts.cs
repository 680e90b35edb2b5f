using Quorvane.AssetForge.Charts;
using Quorvane.Menus;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    /// <summary>The chart of the content song at the difficulty, made <paramref name="factor"/> times denser.</summary>
    public static string DenseChartText(string songId, ChartDifficulty difficulty, int factor) =>
        DenseChart.Text(ContentFiles.ReadChart(songId, difficulty), factor);

    /// <summary>
    /// Puts a chart in the data folder under the name the play reads for the song and difficulty, so the play takes
    /// it in place of the package's.
    /// </summary>
    public TestWorld WithChartFile(string songId, Difficulty difficulty, string text)
    {
        File.WriteAllText(Path.Combine(Root, songId + DifficultySuffix.Of(difficulty) + ".json"), text);
        return this;
    }
}
