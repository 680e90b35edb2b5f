using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>A parsed song chart: song-wide values and the segments the music controller walks.</summary>
public class SongChartData
{
    public List<ChartSegment> segments = new();
    public int maxLength;
    public float speedOffset;
    public int minLength;
    public int numNote;
    public int scoreStar1;
    public int scoreStar2;
    public int scoreStar3;

    /// <summary>The note counts of the three milestones: the note count times their ratios, rounded down.</summary>
    public int noteMilestone1;
    public int noteMilestone2;
    public int noteMilestone3;
    public int bpm;
    public string? songName;
    public string? singer;
    public string? songId;

    /// <summary>The empty chart, for a subclass that fills the fields itself.</summary>
    public SongChartData()
    {
    }

    /// <summary>
    /// Loads the chart named <paramref name="chartName"/>: from the map's chart texts at the difficulty's index,
    /// else from chartName + ".json" in the data folder, else from the package's "Level/" + chartName.
    /// A chart that cannot be found, read or parsed is logged and reported; no partial chart is ever returned.
    /// </summary>
    public static ChartLoadResult Load(string songId, string chartName, MapData? map, Difficulty difficulty,
        IChartTextSource source)
    {
        Log.Info("Load file name " + chartName);
        var (text, problem) = FindText(chartName, map, difficulty, source);
        var result = text is null ? ChartLoadResult.Failure(problem) : SongChartReader.Read(songId, text);
        if (!result.Succeeded)
            Log.Error("Chart " + chartName + " could not be loaded: " + result.Error);
        return result;
    }

    /// <summary>Parses chart text already in hand (short or long keys); failures are reported, not logged.</summary>
    public static ChartLoadResult Parse(string songId, string chartText) => SongChartReader.Read(songId, chartText);

    private static (string? Text, string Problem) FindText(string chartName, MapData? map, Difficulty difficulty,
        IChartTextSource source)
    {
        if (map is not null && map.noteDatas.Count > 0)
        {
            var index = (int)difficulty;
            return index >= 0 && index < map.noteDatas.Count
                ? (map.noteDatas[index], "")
                : (null, $"the map holds {map.noteDatas.Count} charts, none for difficulty {difficulty}");
        }
        if (!ChartFileName.IsSafe(chartName))
            return (null, "the chart name is not a plain file name");
        var fileName = chartName + ".json";
        if (source.DataFileExists(fileName))
            return (source.LoadDataText(fileName), "");
        return (source.LoadPackageText("Level/" + chartName), "no chart file in the data folder or the package");
    }
}
