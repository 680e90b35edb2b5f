/*
 * Builds the inputs that the filter tests share. Of turns named arguments into a play record,
 * Result wraps such a record in the condition that filters match against, and Friday supplies
 * dates for day and hour rules. Nothing is kept between calls, so a test may change the record it
 * gets.
 */
using Quorvane.Core;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Achievements;

/// <summary>Play records for the filter tables: a finished normal free-play of "song-a" on a Wednesday noon unless told otherwise.</summary>
internal static class PlayRecords
{
    public static GamePlayRecord Of(int score = 0, int perfect = 0, int good = 0, int cool = 0, int miss = 0, float accuracy = 0f,
        int rank = 50, int[]? lanes = null, GamePlayRecord.ModeKind mode = GamePlayRecord.ModeKind.FreePlay,
        Difficulty difficulty = Difficulty.normal, int week = 0, string? weekId = null, DateTime? date = null,
        string songId = "song-a", bool twoPlayer = false, bool clearWeek = false, bool tryWeek = false)
    {
        var record = twoPlayer ? new TwoPlayerPlayRecord() : new GamePlayRecord();
        record.Score = score;
        record.PerfectCount = perfect;
        record.GoodCount = good;
        record.CoolCount = cool;
        record.MissCount = miss;
        record.Accuracy = accuracy;
        record.TopPercent = rank;
        // Lanes are fed in as presses through the record's own method; null and an empty array
        // both mean that no lane was pressed.
        foreach (var lane in lanes ?? Array.Empty<int>())
            record.OnPressedLane(lane);
        // For a two-player record the mode argument is ignored and the record keeps the mode it
        // already has.
        if (!twoPlayer)
            record.Mode = mode;
        record.Difficulty = difficulty;
        record.Week = week;
        record.WeekId = weekId;
        record.Date = date ?? new DateTime(2026, 12, 30, 12, 0, 0);
        record.SongId = songId;
        record.IsClearWeek = clearWeek;
        record.IsTryWeek = tryWeek;
        return record;
    }

    public static Quorvane.Achievements.GameResultCondition Result(GamePlayRecord record) => new(record);

    /// <summary>
    /// The day is fixed and falls on a Friday. Hours must be 0 to 23 and minutes 0 to 59, or the
    /// DateTime constructor throws.
    /// </summary>
    public static DateTime Friday(int hour, int minute = 0) => new(2027, 1, 1, hour, minute, 0);
}
