/*
 * Feeds filters a play record wrapped in a condition and checks whether they pass it. The first
 * table covers the limits of each filter, often the last value that passes next to the first that
 * fails. The second test hands result and selection filters other kinds of condition, which they
 * must refuse whatever the record holds. The action event filter is tested apart, since it answers
 * to an event id and not to a play.
 */
using Quorvane.Achievements;
using Quorvane.Core;
using Quorvane.Menus;
using static Quorvane.Game.Tests.Achievements.PlayRecords;

namespace Quorvane.Game.Tests.Achievements;

/// <summary>Each result and selection filter against finished plays: which records it passes.</summary>
public class FilterMatchTests : FreshWorld
{
    /// <summary>
    /// More-than and fewer-than are strict: with a limit of 3, 2 misses pass and 3 do not, and a
    /// score of 1000 is not above 1000. Without compareModes these filters ask for fewer, and an
    /// undefined mode such as 9 falls back to equality. A top 10 percent takes rank 9 but not 10,
    /// and the two-player rows fail even at rank 1. The lane filter counts distinct lanes and wants
    /// exactly that number: 0, 3, 3, 0, 3 makes two. Week ids are case sensitive.
    /// </summary>
    public static TheoryData<string, BaseAchievementFilter, GamePlayRecord, bool> Rows => new()
    {
        { "fewer than 3 misses, 2", new MissFilter { totalMiss = 3 }, Of(miss: 2), true },
        { "fewer than 3 misses, 3", new MissFilter { totalMiss = 3 }, Of(miss: 3), false },
        { "no miss, none", new MissFilter { totalMiss = 0, compareModes = CompareMode.EQUALS }, Of(), true },
        { "unlimited misses", MissFilter.UnlimitMissFilter, Of(miss: 5000), true },
        { "score above 1000, 1000", new ScoreFilter { score = 1000, compareModes = CompareMode.MORE_THAN }, Of(score: 1000), false },
        { "score above 1000, 1001", new ScoreFilter { score = 1000, compareModes = CompareMode.MORE_THAN }, Of(score: 1001), true },
        { "no cool, none", new CoolFilter { cool = 0, compareModes = CompareMode.EQUALS }, Of(), true },
        { "no cool, one", new CoolFilter { cool = 0, compareModes = CompareMode.EQUALS }, Of(cool: 1), false },
        { "fewer than 5 goods, 4", new GoodFilter { good = 5 }, Of(good: 4), true },
        { "more than 10 perfects, 10", new PerfectFilter { perfect = 10, compareModes = CompareMode.MORE_THAN }, Of(perfect: 10), false },
        { "more than 10 perfects, 11", new PerfectFilter { perfect = 10, compareModes = CompareMode.MORE_THAN }, Of(perfect: 11), true },
        { "an unknown mode compares as equal", new PerfectFilter { perfect = 7, compareModes = (CompareMode)9 }, Of(perfect: 7), true },
        { "accuracy above 90, 90", new AccuracyFilter { accuracy = 90f, compareModes = CompareMode.MORE_THAN }, Of(accuracy: 90f), false },
        { "accuracy above 90, 90.5", new AccuracyFilter { accuracy = 90f, compareModes = CompareMode.MORE_THAN }, Of(accuracy: 90.5f), true },
        { "top 10 percent, rank 9", new TopPercentFilter { rating = 10f }, Of(rank: 9), true },
        { "top 10 percent, rank 10", new TopPercentFilter { rating = 10f }, Of(rank: 10), false },
        { "top 10 percent, two players", new TopPercentFilter { rating = 10f }, Of(rank: 1, twoPlayer: true), false },
        { "top 1 percent, rank 1", new MaxTopPercentFilter(), Of(rank: 1), true },
        { "top 1 percent, rank 2", new MaxTopPercentFilter(), Of(rank: 2), false },
        { "top 1 percent, two players", new MaxTopPercentFilter(), Of(rank: 1, twoPlayer: true), false },
        { "two lanes, lanes 0 and 3 many times", new LimitLaneFilter { limitLane = 2 }, Of(lanes: new[] { 0, 3, 3, 0, 3 }), true },
        { "two lanes, one lane", new LimitLaneFilter { limitLane = 2 }, Of(lanes: new[] { 1, 1 }), false },
        { "two lanes, three lanes", new LimitLaneFilter { limitLane = 2 }, Of(lanes: new[] { 0, 1, 2 }), false },
        { "story mode, story", new GameModeFilter { gameMode = GamePlayRecord.ModeKind.StoryMode }, Of(mode: GamePlayRecord.ModeKind.StoryMode), true },
        { "story mode, free play", new GameModeFilter { gameMode = GamePlayRecord.ModeKind.StoryMode }, Of(), false },
        { "two jammer, any two-player play", new GameModeFilter { gameMode = GamePlayRecord.ModeKind.TwoJammer }, Of(twoPlayer: true), true },
        { "hard, hard", DifficultyModeFilter.Hard, Of(difficulty: Difficulty.hard), true },
        { "hard, normal", DifficultyModeFilter.Hard, Of(), false },
        { "week 4, week 4", new WeekFilter { week = 4 }, Of(week: 4), true },
        { "week 4, week 3", new WeekFilter { week = 4 }, Of(week: 3), false },
        { "week id, same id", new WeekFilter { weekId = "summer", useWeekId = true }, Of(weekId: "summer"), true },
        { "week id, other id", new WeekFilter { weekId = "summer", useWeekId = true, week = 0 }, Of(weekId: "Summer"), false },
        { "Friday 18 to 20, 18:00", Friday18To20(), Of(date: Friday(18)), true },
        { "Friday 18 to 20, 20:59", Friday18To20(), Of(date: Friday(20, 59)), true },
        { "Friday 18 to 20, 21:00", Friday18To20(), Of(date: Friday(21)), false },
        { "Friday 18 to 20, a Saturday", Friday18To20(), Of(date: Friday(19).AddDays(1)), false },
        { "Friday from 18.5, 18:40", new PlayAtDayOfWeekFilter { dayOfWeek = DayOfWeek.Friday, fromHour = 18.5f, toHour = 20 }, Of(date: Friday(18, 40)), false },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_filter_passes_exactly_the_plays_its_table_row_says(string row, BaseAchievementFilter filter, GamePlayRecord record, bool passes)
    {
        Assert.True(passes == filter.Match(Result(record)), row);
        // These filters do not count towards anything, so they report 0 of 0, which the
        // achievement list shows as a row without a bar.
        Assert.Equal((0, 0), (filter.Progress().Current, filter.Progress().Total));
    }

    public static TheoryData<BaseAchievementFilter> ResultAndSelectionFilters => new()
    {
        new MissFilter { totalMiss = 99 }, new ScoreFilter(), new CoolFilter { cool = 5 }, new GoodFilter { good = 5 },
        new PerfectFilter { perfect = 5 }, new AccuracyFilter { accuracy = 50f }, new TopPercentFilter { rating = 99f },
        new MaxTopPercentFilter(), new LimitLaneFilter(), new GameModeFilter(), new DifficultyModeFilter(),
        new WeekFilter(), Friday18To20(),
    };

    [Theory]
    [MemberData(nameof(ResultAndSelectionFilters))]
    public void Only_a_finished_or_lost_play_is_tested_by_a_result_or_selection_filter(BaseAchievementFilter filter)
    {
        // Rank 1 and a Friday at 19:00 would satisfy the rank and weekday filters on a finished
        // play, so their refusals below come from the kind of condition and not from the values.
        var record = Of(rank: 1, date: Friday(19));
        Assert.False(filter.Match(new PlayingSongCondition(record)));
        Assert.False(filter.Match(new ChallengeResultCondition(record, null!)));
        Assert.False(filter.Match(new ActionEventCondition(new ActionEvent { eventId = "x" })));
        // No condition at all is a plain non-match and must not throw.
        Assert.False(filter.Match(null!));
    }

    [Fact]
    public void An_action_event_filter_passes_only_its_own_event()
    {
        var filter = new ActionEventFilter { eventId = "stage-lights" };
        Assert.True(filter.Match(new ActionEventCondition(new ActionEvent { eventId = "stage-lights" })));
        // One letter short: the whole id must be equal, a common beginning is not enough.
        Assert.False(filter.Match(new ActionEventCondition(new ActionEvent { eventId = "stage-light" })));
        Assert.False(filter.Match(Result(Of())));
        Assert.Equal("Hit stage-lights", filter.Description());
    }

    /// <summary>
    /// Both ends are compared with the whole hour of the play, so a toHour of 20 lets in 20:59
    /// (hour 20) and refuses 21:00. This is also why a start of 18.5 refuses 18:40 in the table:
    /// its hour is 18, below 18.5, although the clock time is later.
    /// </summary>
    private static PlayAtDayOfWeekFilter Friday18To20() => new() { dayOfWeek = DayOfWeek.Friday, fromHour = 18, toHour = 20 };
}
