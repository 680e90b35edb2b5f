using Quorvane.Core;
using Quorvane.Menus;

namespace Quorvane.Achievements;

/// <summary>A play of a song of one story week, by number (first week 0) or by week id.</summary>
public class WeekFilter : BaseAchievementFilter
{
    public int week;
    public string weekId = string.Empty;
    public bool useWeekId;

    public bool UseWeekId => useWeekId;

    public static WeekFilter TwoJammerWeekFilter => UnlockWeek(GameConstants.TWO_PLAYER_UNLOCK_WEEK);

    public static WeekFilter NoteUpWeekFilter => UnlockWeek(GameConstants.NOTE_UP_UNLOCK_WEEK);

    public static WeekFilter ChallengeWeekFilter => UnlockWeek(GameConstants.CHALLENGE_UNLOCK_WEEK);

    public static WeekFilter ZibbetWeekFilter => UnlockWeek(GameConstants.ZIBBET_UNLOCK_WEEK);

    public static WeekFilter ShootingWeekFilter => UnlockWeek(GameConstants.SHOOTING_UNLOCK_WEEK);

    public override AchievementProgress Progress() => AchievementProgress.None;

    public override bool Match(IAchievementCondition condition)
    {
        if (condition is not GameResultCondition { MatchRecord: var record })
            return false;
        return useWeekId ? record.WeekId == weekId : record.Week == week;
    }

    public override string Description() =>
        "Play at " + (useWeekId ? weekId : UiFormatUtils.ToOrdinal(week + 1)) + " week";

    /// <summary>The week that unlocks a mode, counted from 1 and capped by the last week, as a record week.</summary>
    private static WeekFilter UnlockWeek(int unlockWeek)
    {
        var maxWeek = LevelController.ins?.GetMaxWeek() ?? unlockWeek;
        return new WeekFilter { week = Math.Min(unlockWeek, maxWeek) - 1 };
    }
}
