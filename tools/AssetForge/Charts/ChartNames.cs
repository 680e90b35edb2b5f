namespace Quorvane.AssetForge.Charts;

/// <summary>File names of a song's charts: the file id, with "-easy" or "-hard" for those levels.</summary>
public static class ChartNames
{
    public static readonly IReadOnlyList<ChartDifficulty> All = [ChartDifficulty.Easy, ChartDifficulty.Normal, ChartDifficulty.Hard];

    public static string Of(string fileId, ChartDifficulty difficulty) => difficulty switch
    {
        ChartDifficulty.Easy => fileId + "-easy",
        ChartDifficulty.Hard => fileId + "-hard",
        _ => fileId,
    };
}
