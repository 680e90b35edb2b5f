using Quorvane.Ads;

namespace Quorvane.TestKit;

/// <summary>A game-progress reporter that keeps what it was sent: collected achievements and progression events as "Start:name", "Complete:name:score", "Fail:name:score"; design events.</summary>
public sealed class RecordingGameProgress : IGameProgressReporter
{
    public List<string> Collected { get; } = new();

    public List<string> Progression { get; } = new();

    public List<string> Design { get; } = new();

    public void OnCollectedAchievement(string achievementId) => Collected.Add(achievementId);

    public void ProgressionStart(string name) => Progression.Add("Start:" + name);

    public void ProgressionComplete(string name, int score) => Progression.Add("Complete:" + name + ":" + score);

    public void ProgressionFail(string name, int score) => Progression.Add("Fail:" + name + ":" + score);

    public void DesignEvent(string eventName) => Design.Add(eventName);
}
