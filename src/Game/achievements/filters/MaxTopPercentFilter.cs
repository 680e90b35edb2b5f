/*
 * Passes a one-player song result whose TopPercent is 1 or lower, so exactly 1 counts; a
 * two-player record fails whatever its rank.
 */
using Quorvane.Core;

namespace Quorvane.Achievements;

/// <summary>A one-player play ranked in the top 1 percent.</summary>
public class MaxTopPercentFilter : BaseAchievementFilter
{
    public override AchievementProgress Progress() => AchievementProgress.None;

    public override bool Match(IAchievementCondition condition) =>
        condition is GameResultCondition { MatchRecord: var record } && record is not TwoPlayerPlayRecord && record.TopPercent <= 1;

    public override string Description() => "Get into 1% of top players";
}
