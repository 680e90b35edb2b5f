/*
 * Keeps story-mode progress in the stored preferences reached through the base's Get and Set: a
 * list of song ids per week, and a counter and a collected flag per achievement. The class adds no
 * fields of its own, so a change reads the stored value, alters it and writes it back. Each list
 * is stored as one joined text, which ReadList and WriteList convert.
 */
using System.Globalization;
using Quorvane.Ads;

namespace Quorvane.Core;

public class StoryModeProgressStore : PrefsStoreBase, IAchievementStore
{
    /// <summary>
    /// A song id must not contain this character, or it would read back as two ids.
    /// </summary>
    private const char ListSeparator = ',';

    public virtual IEnumerable<string> GetNoMissedSongsInWeek(int week) => ReadList(week);

    public virtual IEnumerable<string> SaveNoMissedStoryModeSong(int week, string? songId)
    {
        var songs = ReadList(week);
        // Without an id this is a plain read; nothing is written.
        if (string.IsNullOrEmpty(songId))
            return songs;
        songs.Add(songId);
        // Distinct keeps the first place of a repeated id, case-sensitively: "a,b" plus "a" stays
        // "a,b".
        var saved = songs.Distinct(StringComparer.Ordinal).ToList();
        WriteList(week, saved);
        return saved;
    }

    public virtual void RemoveMissedStoryModeSong(int week, string? songId)
    {
        if (string.IsNullOrEmpty(songId))
            return;
        WriteList(week, ReadList(week).Where(id => id != songId).ToList());
    }

    public virtual int GetAchievementCounter(string achievementId) => Get(AchievementCounterKey(achievementId), 0);

    public virtual void IncreaseAchievementCounter(string achievementId) =>
        Set(AchievementCounterKey(achievementId), GetAchievementCounter(achievementId) + 1);

    public virtual void SetAchievementCollected(string achievementId)
    {
        Set(AchievementCollectedKey(achievementId), 1);
        AnalyticsReporters.Instance.GameProgress.OnCollectedAchievement(achievementId);
    }

    public virtual bool IsAchievementCollected(string achievementId) => Get(AchievementCollectedKey(achievementId), 0) == 1;

    /// <summary>
    /// Dropping empty entries makes a week with nothing saved an empty list, not a list holding one
    /// empty id.
    /// </summary>
    private List<string> ReadList(int week) =>
        Get(NoMissedSongsKey(week), string.Empty).Split(ListSeparator, StringSplitOptions.RemoveEmptyEntries).ToList();

    private void WriteList(int week, IEnumerable<string> songs) =>
        Set(NoMissedSongsKey(week), string.Join(ListSeparator, songs));

    private static string NoMissedSongsKey(int week) =>
        string.Format(CultureInfo.InvariantCulture, "{0}_{1}", "NoMissedSongsInWeekKey", week);

    private static string AchievementCounterKey(string achievementId) => "AchievementCounterKey_" + achievementId;

    private static string AchievementCollectedKey(string achievementId) => "AchievementStorage_Collected_" + achievementId;
}
