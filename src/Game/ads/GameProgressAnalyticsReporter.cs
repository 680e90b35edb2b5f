using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>Sends the game-progress analytics events; until the analytics service is wired they go to the log.</summary>
public sealed class GameProgressAnalyticsReporter : IGameProgressReporter
{
    public void OnCollectedAchievement(string achievementId) =>
        Log.Info("ICustomGameEvent:OnCollectedAchievement:" + achievementId);

    public void ProgressionStart(string name) => Log.Info("Progression:Start:" + name);

    public void ProgressionComplete(string name, int score) => Log.Info("Progression:Complete:" + name + ":" + score);

    public void ProgressionFail(string name, int score) => Log.Info("Progression:Fail:" + name + ":" + score);

    public void DesignEvent(string eventName) => Log.Info(eventName);
}
