/*
 * Checks how many different lanes a song result used; other conditions fail.
 */
using System.Globalization;

namespace Quorvane.Achievements;

/// <summary>A play that pressed exactly <see cref="limitLane"/> different lanes.</summary>
public class LimitLaneFilter : BaseAchievementFilter
{
    public int limitLane;

    public override AchievementProgress Progress() => AchievementProgress.None;

    /// <summary>
    /// An exact count, not an upper limit: with limitLane 2, a play on one lane fails just like a
    /// play on three.
    /// </summary>
    public override bool Match(IAchievementCondition condition) =>
        condition is GameResultCondition result && result.MatchRecord.PressedLaneCount == limitLane;

    public override string Description() => "Only press on " + limitLane.ToString(CultureInfo.InvariantCulture) + " lanes";
}
