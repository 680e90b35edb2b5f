/*
 * Contract for achievement progress on top of the typed key-value access: no-miss songs are
 * grouped by week number, while counters and collected flags go by achievement id.
 */
namespace Quorvane.Core;

/// <summary>Story-week no-miss lists, stored achievement counters and collected flags.</summary>
public interface IAchievementStore : IPrefsStore
{
    IEnumerable<string> GetNoMissedSongsInWeek(int week);

    IEnumerable<string> SaveNoMissedStoryModeSong(int week, string? songId);

    void RemoveMissedStoryModeSong(int week, string? songId);

    int GetAchievementCounter(string achievementId);

    void IncreaseAchievementCounter(string achievementId);

    void SetAchievementCollected(string achievementId);

    bool IsAchievementCollected(string achievementId);
}
