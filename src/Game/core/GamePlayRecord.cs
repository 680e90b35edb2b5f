/*
 * Collects the counts, settings and outcome of one play in settable properties. SetModeKind
 * reduces the play's settings to one Mode, OnPressedLane gathers the lanes used, and ToString puts
 * part of the record on one line. GameCompletedActivity and GameOverActivity carry the same object
 * to handlers, not a copy, so a change made after pushing is visible to them.
 */
using System.ComponentModel;
using System.Globalization;
using Quorvane.Menus;

namespace Quorvane.Core;

/// <summary>The summary of one play of a song, filled by the play controller and read by results and handlers.</summary>
public class GamePlayRecord
{
    /// <summary>
    /// SetModeKind casts a GameMode to this type by number, so renumbering a value here changes the
    /// mode a play is recorded under.
    /// </summary>
    public enum ModeKind
    {
        [Description("Free Play")] FreePlay = 0,
        [Description("Story")] StoryMode = 1,
        [Description("Event")] EventMode = 2,
        [Description("Challenge")] Challenge = 3,
        [Description("Zibbet")] ZibbetFreePlay = 4,
        [Description("Shooting")] FreePlayShottingGame = 5,
        [Description("Node Up")] NodeUp = 6,
        [Description("Two Jammer")] TwoJammer = 7,
    }

    private ModeKind mode = ModeKind.FreePlay;

    public int Score { get; set; }
    public int PerfectCount { get; set; }
    public int GoodCount { get; set; }
    public int CoolCount { get; set; }
    public int MissCount { get; set; }
    public int TopPercent { get; set; }
    public DateTime Date { get; set; }
    public Difficulty Difficulty { get; set; } = Difficulty.easy;
    public int Week { get; set; }
    public string? WeekId { get; set; }

    public virtual ModeKind Mode
    {
        get => mode;
        set => mode = value;
    }

    public bool IsClearWeek { get; set; }
    public bool IsTryWeek { get; set; }
    public string? SongId { get; set; }
    public float Accuracy { get; set; }
    public bool IsCompleted { get; set; } = true;
    public List<int> PressedLanes { get; set; } = new();

    /// <summary>
    /// Counts distinct values because the list can be assigned from outside with repeats: [0, 2, 2]
    /// gives 2.
    /// </summary>
    public int PressedLaneCount => PressedLanes.Distinct().Count();

    public void OnPressedLane(int lane)
    {
        if (!PressedLanes.Contains(lane))
            PressedLanes.Add(lane);
    }

    public void SetModeKind(GameMode gameMode, NoteDirection direction, bool isTwoPlayer)
    {
        // The first match wins: a two-player play with direction DOWN_TO_UP becomes TwoJammer, not
        // NodeUp. A gameMode outside the cast range ends as FreePlay.
        if (isTwoPlayer)
            Mode = ModeKind.TwoJammer;
        else if (direction == NoteDirection.DOWN_TO_UP)
            Mode = ModeKind.NodeUp;
        else if (gameMode >= GameMode.StoryMode && gameMode <= GameMode.FreePlayShottingGame)
            Mode = (ModeKind)(int)gameMode;
        else
            Mode = ModeKind.FreePlay;
    }

    public override string ToString() =>
        "accuracy: " + Accuracy.ToString(CultureInfo.InvariantCulture)
        + ", miss " + MissCount
        + ", rating " + TopPercent
        + ", date " + UiFormatUtils.FormatDateTime(Date)
        + ", difficulty " + Difficulty
        + ", week " + Week
        + ", game mode " + Mode
        + ", clear week " + IsClearWeek
        + ", song id " + SongId
        + ", pressed lane " + PressedLaneCount;
}
