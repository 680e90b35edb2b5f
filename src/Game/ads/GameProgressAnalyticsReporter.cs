using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>Sends the game-progress analytics events; until the analytics service is wired they go to the log.</summary>
public sealed class GameProgressAnalyticsReporter : ICustomGameEvent
{
    public void OnCollectedAchievement(string achievementId) =>
        Log.Info("ICustomGameEvent:OnCollectedAchievement:" + achievementId);
}
