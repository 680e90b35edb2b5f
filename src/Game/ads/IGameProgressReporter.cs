namespace Quorvane.Ads;

/// <summary>The game-progress analytics: progression events of a play beside the collected-achievement event.</summary>
public interface IGameProgressReporter : ICustomGameEvent
{
    void ProgressionStart(string name);

    void ProgressionComplete(string name, int score);

    void ProgressionFail(string name, int score);

    /// <summary>A design event with no value, such as "FreePlay:WatchAds:" and a song id.</summary>
    void DesignEvent(string eventName);
}
