namespace Quorvane.AssetForge.Charts;

/// <summary>The three chart levels, numbered as the game numbers its difficulties.</summary>
public enum ChartDifficulty
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
}
