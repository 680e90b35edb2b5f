/*
 * Passes a one-player song result whose TopPercent lies below a set rating; two-player records
 * fail.
 */
using System.Globalization;
using Quorvane.Core;

namespace Quorvane.Achievements;

/// <summary>A one-player play ranked strictly inside the top <see cref="rating"/> percent.</summary>
public class TopPercentFilter : BaseAchievementFilter
{
    public float rating;

    public override AchievementProgress Progress() => AchievementProgress.None;

    /// <summary>
    /// The limit itself is left out: with rating 5, a TopPercent of 5 fails and 4 passes.
    /// </summary>
    public override bool Match(IAchievementCondition condition) =>
        condition is GameResultCondition { MatchRecord: var record } && record is not TwoPlayerPlayRecord && record.TopPercent < rating;

    public override string Description() =>
        "Get into " + rating.ToString(CultureInfo.InvariantCulture) + "% of top players";
}
