namespace Quorvane.Ads;

/// <summary>Analytics events about play progress and collected achievements.</summary>
public interface ICustomGameEvent
{
    void OnCollectedAchievement(string achievementId);
}
