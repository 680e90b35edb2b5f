/*
 * Checks two contracts of the achievement types: the named progress values cannot be spoiled
 * through a shared instance, and a filter keeps the achievement id it is handed.
 */
using Quorvane.Achievements;

namespace Quorvane.Game.Tests.Achievements;

public class AchievementContractsTests
{
    private sealed class AnyFilter : BaseAchievementFilter
    {
        public override AchievementProgress Progress() => AchievementProgress.None;

        public override bool Match(IAchievementCondition condition) => true;

        public override string Description() => "";
    }

    /// <summary>
    /// Holds delegates instead of values, so that the test can run each property again after
    /// changing an earlier result.
    /// </summary>
    public static TheoryData<Func<AchievementProgress>, int, int> Named => new()
    {
        { () => AchievementProgress.None, 0, 0 },
        { () => AchievementProgress.Done, 1, 1 },
        { () => AchievementProgress.NotDone, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Named))]
    public void Each_named_progress_is_a_fresh_value(Func<AchievementProgress> named, int current, int total)
    {
        var progress = named();
        // The 99 would show up in the next named().Current if the property handed out one shared
        // object.
        progress.Current = 99;

        Assert.Equal((current, total), (named().Current, named().Total));
        Assert.NotSame(named(), named());
    }

    [Fact]
    public void A_filter_starts_with_no_achievement_id_and_takes_the_one_it_is_given()
    {
        IAchievementFilter filter = new AnyFilter();
        var asBase = (BaseAchievementFilter)filter;
        Assert.Equal("", asBase.achievementId);

        asBase.SetAchievementId("combo-100");

        Assert.Equal("combo-100", asBase.achievementId);
    }
}
