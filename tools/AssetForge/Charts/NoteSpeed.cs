namespace Quorvane.AssetForge.Charts;

/// <summary>Note speed multipliers of every song's catalogue entry, per difficulty.</summary>
public static class NoteSpeed
{
    public const float Easy = 0.85f;
    public const float Normal = 1f;
    public const float Hard = 1.15f;

    public static float Multiple(ChartDifficulty difficulty) => difficulty switch
    {
        ChartDifficulty.Easy => Easy,
        ChartDifficulty.Hard => Hard,
        _ => Normal,
    };
}
