/*
 * Checks the strings that filters write against literal tables and one record changed step by
 * step. Each row of the checker table supplies a filter, a play record and the expected texts, and
 * one theory takes that filter through its description, live line, end line and break test. A
 * second table covers filters compared on their description alone. Records come from the
 * statically imported builder, whose counters default to zero, so a row names just the value it is
 * about. Expected strings are exact, colour tags included, so a change of wording, spacing or
 * number format fails here.
 */
using Quorvane.Achievements;
using Quorvane.Core;
using Quorvane.Menus;
using static Quorvane.Game.Tests.Achievements.PlayRecords;

namespace Quorvane.Game.Tests.Achievements;

/// <summary>The texts the filters write: their description, and for the live checkers the live and end lines and the break test.</summary>
public class FilterTextTests : FreshWorld
{
    /// <summary>
    /// In live and end lines this colour means the comparison does not hold. Descriptions use the
    /// same code around the comparison sign, where it says nothing about success, and the tables
    /// spell it out there.
    /// </summary>
    private const string Red = "#FF0000";
    private const string Green = "#00FF00";

    /// <summary>
    /// Columns are description, filter, record, live line, end line and broken. Red is not the same
    /// as broken: a score of 1000 against "&gt; 1000" is red, yet it can still rise, so broken
    /// stays false. A third miss against "&lt; 3" cannot be undone, so it is broken. Accuracy can
    /// move either way, and 99.25 against "&lt; 95.5" is red but unbroken. The accuracy end line
    /// drops the percent signs that its live line has, and a miss total of 0 reads "No miss" in
    /// both modes listed.
    /// </summary>
    public static TheoryData<string, ResultCheckerFilter, GamePlayRecord, string, string, bool> Checkers => new()
    {
        { "Miss <color=#FF0000><</color> 3", new MissFilter { totalMiss = 3 }, Of(miss: 2), $"<color={Green}>Miss < 3: 2</color>", $"<color={Green}>Miss < 3: 2</color>", false },
        { "Miss <color=#FF0000><</color> 3", new MissFilter { totalMiss = 3 }, Of(miss: 3), $"<color={Red}>Miss < 3: 3</color>", $"<color={Red}>Miss < 3: 3</color>", true },
        { "No miss", new MissFilter { totalMiss = 0, compareModes = CompareMode.EQUALS }, Of(miss: 1), $"<color={Red}>Miss = 0: 1</color>", $"<color={Red}>Miss = 0: 1</color>", true },
        { "No miss", new MissFilter { totalMiss = 0, compareModes = CompareMode.MORE_THAN }, Of(miss: 1), $"<color={Green}>Miss > 0: 1</color>", $"<color={Green}>Miss > 0: 1</color>", false },
        { "Score <color=#FF0000>></color> 1000", new ScoreFilter { score = 1000, compareModes = CompareMode.MORE_THAN }, Of(score: 1000), $"<color={Red}>Score > 1000: 1000</color>", $"<color={Red}>Score > 1000: 1000</color>", false },
        { "Cool <color=#FF0000>=</color> 0", new CoolFilter { compareModes = CompareMode.EQUALS }, Of(cool: 1), $"<color={Red}>Cool = 0: 1</color>", $"<color={Red}>Cool = 0: 1</color>", true },
        { "Cool <color=#FF0000>=</color> 2", new CoolFilter { cool = 2, compareModes = CompareMode.EQUALS }, Of(cool: 2), $"<color={Green}>Cool = 2: 2</color>", $"<color={Green}>Cool = 2: 2</color>", false },
        { "Good <color=#FF0000><</color> 5", new GoodFilter { good = 5 }, Of(good: 0), $"<color={Green}>Good < 5: 0</color>", $"<color={Green}>Good < 5: 0</color>", false },
        { "Perfect <color=#FF0000>></color> 10", new PerfectFilter { perfect = 10, compareModes = CompareMode.MORE_THAN }, Of(perfect: 3), $"<color={Red}>Perfect > 10: 3</color>", $"<color={Red}>Perfect > 10: 3</color>", false },
        { "Accuracy <color=#FF0000>></color> 90%", new AccuracyFilter { accuracy = 90f, compareModes = CompareMode.MORE_THAN }, Of(accuracy: 0f), $"<color={Red}>Accuracy > 90%: 0%</color>", $"<color={Red}>Accuracy > 90: 0</color>", false },
        { "Accuracy <color=#FF0000><</color> 95.5%", new AccuracyFilter { accuracy = 95.5f }, Of(accuracy: 99.25f), $"<color={Red}>Accuracy < 95.5%: 99.25%</color>", $"<color={Red}>Accuracy < 95.5: 99.25</color>", false },
    };

    [Theory]
    [MemberData(nameof(Checkers))]
    public void A_live_checker_writes_its_description_live_and_end_lines_and_says_when_it_is_broken(
        string description, ResultCheckerFilter filter, GamePlayRecord record, string live, string end, bool broken)
    {
        Assert.Equal(description, filter.Description());
        Assert.Equal(live, filter.LiveUpdate(record));
        // The end line is asked with the record wrapped in a result condition, while the live line
        // and the break test take the bare record.
        Assert.Equal(end, filter.EndUpdate(Result(record)));
        Assert.Equal(broken, filter.IsBroke(record));
    }

    /// <summary>
    /// Weeks are stored from zero but described from one, so week 4 reads "5th" and week 0 reads
    /// "1st". With useWeekId set, the id replaces the ordinal. Hours print without needless
    /// decimals: 18 stays "18" and 20.5 keeps its half.
    /// </summary>
    public static TheoryData<BaseAchievementFilter, string> Descriptions => new()
    {
        { new TopPercentFilter { rating = 10f }, "Get into 10% of top players" },
        { new MaxTopPercentFilter(), "Get into 1% of top players" },
        { new LimitLaneFilter { limitLane = 2 }, "Only press on 2 lanes" },
        { new GameModeFilter { gameMode = GamePlayRecord.ModeKind.StoryMode }, "Finish song in <color=#00FF00>Story</color> mode" },
        { DifficultyModeFilter.Hard, "Play in hard mode" },
        { new WeekFilter { week = 4 }, "Play at 5th week" },
        { new WeekFilter { week = 0 }, "Play at 1st week" },
        { new WeekFilter { weekId = "summer", useWeekId = true }, "Play at summer week" },
        { new StoryModeWeekFilter { weekFilter = new WeekFilter { week = 1 } }, "Play at 2nd week and unlock it in the Story Mode" },
        { new PlayAtDayOfWeekFilter { dayOfWeek = DayOfWeek.Friday, fromHour = 18, toHour = 20.5f }, "Playing from 18 to 20.5 on Friday" },
        { new NoneVolatineCountableFilter { count = 3 }, "3 times" },
        { new VolatineCountableFilter { count = 10 }, "10 times" },
    };

    [Theory]
    [MemberData(nameof(Descriptions))]
    public void A_filter_describes_itself_in_one_line(BaseAchievementFilter filter, string description) =>
        Assert.Equal(description, filter.Description());

    /// <summary>
    /// Only the ~mode~ marker changes; the text around it must come through untouched, with the
    /// colour tags added by the filter.
    /// </summary>
    [Fact]
    public void A_mode_filter_shows_the_mode_in_place_of_its_keyword() =>
        Assert.Equal("Finish in <color=#00FF00>Story</color>!",
            new GameModeFilter { gameMode = GamePlayRecord.ModeKind.StoryMode }.ReplaceKeyword("Finish in ~mode~!"));

    [Fact]
    public void The_live_line_of_a_miss_limit_turns_red_and_broken_at_the_limit()
    {
        var filter = new MissFilter { totalMiss = 3 };
        // One record is changed between calls, so the filter has to read the current miss count
        // each time and may not keep an earlier answer.
        var record = Of();
        var lines = new List<(bool Broken, bool Green)>();
        // The loop includes the limit itself. Misses 0, 1 and 2 satisfy "< 3" and give green and
        // unbroken; miss 3 does not and flips both values in the same step.
        for (var miss = 0; miss <= 3; miss++)
        {
            record.MissCount = miss;
            // Just the opening colour tag is compared, because the full wording of the line is
            // covered by the checker table.
            lines.Add((filter.IsBroke(record), filter.LiveUpdate(record).StartsWith("<color=" + Green, StringComparison.Ordinal)));
        }
        Assert.Equal(new[] { (false, true), (false, true), (false, true), (true, false) }, lines);
    }
}
