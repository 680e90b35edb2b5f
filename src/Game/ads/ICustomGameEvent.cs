namespace Quorvane.Ads;

/// <summary>Analytics events about play progress and collected achievements.</summary>
public interface ICustomGameEvent : IAnalyticsEvent
{
    void OnCollectedAchievement(string? achievementId);

    void OnLevelStarted(string? level);

    void OnLevelCompleted(string? level, int score);

    void OnLevelFailed(string? level, int score);
}
