/*
 * Holds the fixed stage looks in week order and picks one by zero-based week number.
 */
namespace Quorvane.AssetForge.Stages;

/// <summary>One stage look per story week and one for free play.</summary>
public static class StageLooks
{
    /// <summary>
    /// The position is the week number, and the last entry doubles as the fallback in For.
    /// </summary>
    public static readonly IReadOnlyList<StageLook> ByWeek =
    [
        new("stage-warmup", "#8fd3ff", "#fff1c9", "#6cbf84", "#c98f5a", "#ffe27a", SkylineKind.Hills, 0f, 40, 10),
        new("stage-ember", "#2b0f2e", "#ff7a3d", "#5a1a24", "#3a2320", "#ffb347", SkylineKind.Flames, 0.1f, 30, 12),
        new("stage-frost", "#1b2d5a", "#bfe8ff", "#e8f6ff", "#6f8fb8", "#aef3ff", SkylineKind.Peaks, 0.15f, 30, 11),
        new("stage-volt", "#0c0a24", "#5b2fa8", "#1f1747", "#222033", "#f7f056", SkylineKind.Towers, 0.2f, 30, 10),
        new("stage-free", "#ff9ac1", "#ffd6a5", "#7b5ea7", "#4b3b6b", "#ffffff", SkylineKind.City, 0.1f, 30, 12),
    ];

    /// <summary>
    /// Weeks past the end share the last look, so 4 and 9 both give "stage-free"; a negative week
    /// throws.
    /// </summary>
    public static StageLook For(int week) => ByWeek[Math.Min(week, ByWeek.Count - 1)];
}
