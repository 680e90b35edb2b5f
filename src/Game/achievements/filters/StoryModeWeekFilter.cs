using Quorvane.Core;
using Quorvane.Menus;

namespace Quorvane.Achievements;

/// <summary>
/// Clearing a story week after every song of it was played, each last time within the miss limit. The songs
/// so played are kept per week in the achievement store; the week passes once they include every current song of it.
/// </summary>
public class StoryModeWeekFilter : BaseAchievementFilter
{
    public WeekFilter weekFilter = new();
    public MissFilter missFilter = MissFilter.UnlimitMissFilter;

    public static StoryModeWeekFilter UnlockTwoJammerFilter => Unlock(WeekFilter.TwoJammerWeekFilter);

    public static StoryModeWeekFilter UnlockNoteUpModeFilter => Unlock(WeekFilter.NoteUpWeekFilter);

    public static StoryModeWeekFilter UnlockChallengeModeFilter => Unlock(WeekFilter.ChallengeWeekFilter);

    public static StoryModeWeekFilter UnlockZibbetModeFilter => Unlock(WeekFilter.ZibbetWeekFilter);

    public static StoryModeWeekFilter UnlockShottingModeFilter => Unlock(WeekFilter.ShootingWeekFilter);

    public override AchievementProgress Progress() => AchievementProgress.None;

    public override bool Match(IAchievementCondition condition)
    {
        if (condition is not GameResultCondition { MatchRecord: var record })
            return false;
        if (record.Mode != GamePlayRecord.ModeKind.StoryMode || record.IsTryWeek || !weekFilter.Match(condition))
            return false;
        var store = StorageServices.Instance.GetAchievementStore();
        if (!missFilter.Match(condition))
        {
            store.RemoveMissedStoryModeSong(record.Week, record.SongId);
            return false;
        }
        var played = store.SaveNoMissedStoryModeSong(record.Week, record.SongId).ToHashSet(StringComparer.Ordinal);
        if (!record.IsClearWeek)
            return false;
        var weekSongs = LevelController.ins?.GetWeekSong(record.Week) ?? new List<Catalogue.Song>();
        return weekSongs.All(song => song.id is not null && played.Contains(song.id));
    }

    public override string Description() => weekFilter.Description() + " and unlock it in the Story Mode";

    private static StoryModeWeekFilter Unlock(WeekFilter week) => new() { weekFilter = week, missFilter = MissFilter.UnlimitMissFilter };
}
