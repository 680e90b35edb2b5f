using Quorvane.AssetForge.Music;

namespace Quorvane.AssetForge.Stages;

/// <summary>
/// The judgement pop-up and Perfect splash some maps name instead of the play scene's own: the plain pop-up
/// ("x" and the combo in the judgement's colour) and the spark splash.
/// </summary>
public static class StageEffects
{
    public const string PlainPopUp = "game/plain-pop-up";
    public const string SparkSplash = "game/spark-splash";

    private static readonly HashSet<string> SongsWithOwnEffects = ["glass-lake", "permafrost"];

    public static string? PopUpFor(SongPlan song) => SongsWithOwnEffects.Contains(song.Id) ? PlainPopUp : null;

    public static string? SplashFor(SongPlan song) => SongsWithOwnEffects.Contains(song.Id) ? SparkSplash : null;
}
