using System.Globalization;

namespace Quorvane.Achievements;

/// <summary>A play whose result was filled on one weekday, within an hour range (whole hours, both ends included).</summary>
public class PlayAtDayOfWeekFilter : BaseAchievementFilter
{
    public DayOfWeek dayOfWeek;
    public float fromHour;
    public float toHour;

    public override AchievementProgress Progress() => AchievementProgress.None;

    public override bool Match(IAchievementCondition condition)
    {
        if (condition is not GameResultCondition { MatchRecord: var record })
            return false;
        var date = record.Date;
        return date.DayOfWeek == dayOfWeek && fromHour <= date.Hour && date.Hour <= toHour;
    }

    public override string Description() =>
        string.Format(CultureInfo.InvariantCulture, "Playing from {0} to {1} on {2}", fromHour, toHour, dayOfWeek);
}
