using Quorvane.Ads;

namespace Quorvane.TestKit;

/// <summary>A game-progress reporter that keeps what it was sent: collected achievements and progression events as "Start:name", "Complete:name:score", "Fail:name:score".</summary>
public sealed class RecordingGameProgress : ICustomGameEvent
{
    public List<string> Collected { get; } = new();

    public List<string> Progression { get; } = new();

    public void OnCollectedAchievement(string? achievementId) => Collected.Add(achievementId ?? "");

    public void OnLevelStarted(string? name) => Progression.Add("Start:" + name);

    public void OnLevelCompleted(string? name, int score) => Progression.Add("Complete:" + name + ":" + score);

    public void OnLevelFailed(string? name, int score) => Progression.Add("Fail:" + name + ":" + score);
}
