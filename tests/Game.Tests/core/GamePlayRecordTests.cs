/*
 * Exercises the record of one play: the lanes pressed, the mode kind worked out from the game
 * settings, and the one-line text form. Each test builds its own record and drives it through
 * OnPressedLane and SetModeKind before reading the results back. The text tests go through
 * InvariantText, so the expected strings do not depend on the machine's regional settings.
 */
using Quorvane.Core;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Core;

public class GamePlayRecordTests
{
    [Fact]
    public void Pressed_lanes_keep_first_touch_order_without_repeats()
    {
        var record = new GamePlayRecord();

        // The second 2 is dropped and lane 2 keeps its first place, so four presses leave three
        // lanes.
        foreach (var lane in new[] { 2, 0, 2, 1 })
            record.OnPressedLane(lane);

        Assert.Equal(new[] { 2, 0, 1 }, record.PressedLanes);
        Assert.Equal(3, record.PressedLaneCount);
    }

    /// <summary>
    /// Two players outrank the direction: FreePlay with DOWN_TO_UP and true gives TwoJammer, not
    /// NodeUp. DOWN_TO_UP in turn outranks the mode, so StoryMode gives NodeUp. Only then does the
    /// mode itself count, and the undefined values 6 and -1 fall back to FreePlay.
    /// </summary>
    [Theory]
    [InlineData(GameMode.StoryMode, NoteDirection.DOWN_TO_UP, false, GamePlayRecord.ModeKind.NodeUp)]
    [InlineData(GameMode.EventMode, NoteDirection.UP_TO_DOWN, true, GamePlayRecord.ModeKind.TwoJammer)]
    [InlineData(GameMode.FreePlay, NoteDirection.DOWN_TO_UP, true, GamePlayRecord.ModeKind.TwoJammer)]
    [InlineData(GameMode.FreePlay, NoteDirection.UP_TO_DOWN, false, GamePlayRecord.ModeKind.FreePlay)]
    [InlineData(GameMode.StoryMode, NoteDirection.UP_TO_DOWN, false, GamePlayRecord.ModeKind.StoryMode)]
    [InlineData(GameMode.FreePlayShottingGame, NoteDirection.UP_TO_DOWN, false, GamePlayRecord.ModeKind.FreePlayShottingGame)]
    [InlineData((GameMode)6, NoteDirection.UP_TO_DOWN, false, GamePlayRecord.ModeKind.FreePlay)]
    [InlineData((GameMode)(-1), NoteDirection.UP_TO_DOWN, false, GamePlayRecord.ModeKind.FreePlay)]
    public void Mode_kind_follows_the_first_rule_that_applies(GameMode mode, NoteDirection direction, bool twoPlayer, GamePlayRecord.ModeKind expected)
    {
        var record = new GamePlayRecord();

        record.SetModeKind(mode, direction, twoPlayer);

        Assert.Equal(expected, record.Mode);
    }

    [Fact]
    public void Two_player_record_always_reports_two_jammer()
    {
        var record = new TwoPlayerPlayRecord();

        // The same arguments give StoryMode on a plain GamePlayRecord, so the result here comes
        // from the derived record.
        record.SetModeKind(GameMode.StoryMode, NoteDirection.UP_TO_DOWN, false);

        Assert.Equal(GamePlayRecord.ModeKind.TwoJammer, record.Mode);
        Assert.Contains("game mode TwoJammer,", InvariantText(record));
    }

    [Fact]
    public void A_fresh_record_starts_completed_with_nothing_counted()
    {
        var record = new GamePlayRecord();

        Assert.True(record.IsCompleted);
        Assert.Equal(Difficulty.easy, record.Difficulty);
        Assert.Equal(GamePlayRecord.ModeKind.FreePlay, record.Mode);
        Assert.Null(record.SongId);
        Assert.Empty(record.PressedLanes);
        // An unset date prints as the minimum DateTime, and a null song id prints as nothing,
        // which leaves the space before its comma.
        Assert.Equal(
            "accuracy: 0, miss 0, rating 0, date 01/01/0001 00:00, difficulty easy, week 0, game mode FreePlay, clear week False, song id , pressed lane 0",
            InvariantText(record));
    }

    [Fact]
    public void Text_form_names_every_field_in_order()
    {
        var record = new GamePlayRecord
        {
            Accuracy = 87.25f,
            MissCount = 4,
            TopPercent = 12,
            Date = new DateTime(2026, 3, 7, 21, 5, 0),
            Difficulty = Difficulty.hard,
            Week = 3,
            IsClearWeek = true,
            SongId = "s1",
        };
        record.SetModeKind(GameMode.StoryMode, NoteDirection.UP_TO_DOWN, false);
        record.OnPressedLane(1);
        record.OnPressedLane(3);

        // TopPercent appears under the label rating, and pressed lane is the count 2, not the lane
        // numbers 1 and 3.
        Assert.Equal(
            "accuracy: 87.25, miss 4, rating 12, date 03/07/2026 21:05, difficulty hard, week 3, game mode StoryMode, clear week True, song id s1, pressed lane 2",
            InvariantText(record));
    }

    private static string InvariantText(GamePlayRecord record)
    {
        // Decimal and date separators can vary with the current culture, so ToString runs before
        // the scope is disposed.
        using var culture = new CultureScope("");
        return record.ToString();
    }
}
