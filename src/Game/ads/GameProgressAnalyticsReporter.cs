/*
 * Turns play events into analytics calls without keeping any state: achievements become design
 * event names, while starts and results become progression events with a status.
 */
using Quorvane.Platform;

namespace Quorvane.Ads;

/// <summary>Collected achievements as design events; a song's start, completion and failure as progression events.</summary>
public sealed class GameProgressAnalyticsReporter : ICustomGameEvent
{
    /// <summary>
    /// A null id adds nothing to the string, so the event is still sent, its name ending in the
    /// colon.
    /// </summary>
    public void OnCollectedAchievement(string? achievementId) =>
        DesignEventReporter.Current.Send("ICustomGameEvent:OnCollectedAchievement:" + achievementId);

    public void OnLevelStarted(string? level) => AnalyticsServices.Current.ProgressionEvent(ProgressionStatus.Start, level ?? "");

    public void OnLevelCompleted(string? level, int score) =>
        AnalyticsServices.Current.ProgressionEvent(ProgressionStatus.Complete, level ?? "", score);

    public void OnLevelFailed(string? level, int score) =>
        AnalyticsServices.Current.ProgressionEvent(ProgressionStatus.Fail, level ?? "", score);
}
