using System.Numerics;
using System.Text.Json.Nodes;
using Quorvane.AssetForge.Charts;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.TwoPlayer;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Modes.TwoPlayer;

/// <summary>The two-player scene, headless: each half judged on its own, a whole duel to its result.</summary>
public class TwoPlayerPlayTests
{
    private const string Song = "tutorial";
    private const int Lane = 1;

    /// <summary>
    /// One box on each half, placed this many judgement windows before its line (negative: past it; NaN: no box),
    /// and both players' keys for it pressed in the same frame. MISS is a wrong press on an empty half; a press on a
    /// half whose box has already slipped past is none.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 0f, "PERFECT", "PERFECT")]
    [InlineData(true, 0.6f, 0f, "GOOD", "PERFECT")]
    [InlineData(true, 0f, -0.85f, "PERFECT", "COOL")]
    [InlineData(true, 1.2f, 0.6f, "BAD", "GOOD")]
    [InlineData(false, -0.6f, 1.2f, "GOOD", "BAD")]
    [InlineData(false, 0.3f, -0.3f, "PERFECT", "PERFECT")]
    [InlineData(true, float.NaN, 0f, "MISS", "PERFECT")]
    [InlineData(false, 0f, float.NaN, "PERFECT", "MISS")]
    [InlineData(false, float.NaN, -0.3f, "MISS", "PERFECT")]
    [InlineData(true, -4f, 0f, "NONE", "PERFECT")]
    public void Presses_on_both_halves_at_once_are_each_judged_on_their_own_half(bool player1, float bottomAhead, float topAhead,
        string bottomExpected, string topExpected)
    {
        var (world, play) = HeldField(player1);
        using var _ = world;
        var bottom = float.IsNaN(bottomAhead) ? null : Spawn(play, top: false);
        var top = float.IsNaN(topAhead) ? null : Spawn(play, top: true);
        world.Host.Step(3);
        var window = play.GetJudgeWindow();
        Place(play, bottom, bottomAhead * window);
        Place(play, top, topAhead * window);

        world.Host.KeyDown(bottom is null ? TwoJammerGameController.BottomKeys[Lane] : world.TwoPlayerKey(bottom));
        world.Host.KeyDown(top is null ? TwoJammerGameController.TopKeys[Lane] : world.TwoPlayerKey(top));
        world.Host.Step();

        Assert.Equal(bottomExpected, Judged(world.RecordOfHalf(false)));
        Assert.Equal(topExpected, Judged(world.RecordOfHalf(true)));
        Assert.Equal("Player 1", world.RecordOfHalf(false).Name);
        Assert.Equal("P2", world.RecordOfHalf(true).ShortName);
    }

    [Fact]
    public void A_story_maps_reactions_to_tagged_notes_fire_as_the_notes_are_made_and_keep_them_off_the_lanes()
    {
        using var world = new TestWorld().WithStorage().WithContent().OpenTwoPlayer(Song);
        var handler = new SceneObject("Story events").AddComponent<Kovo.EventHandler>();
        var tagged = new Kovo.NoteEventItem(1, "\"duet\"", "Play Animation", "Sing", "rival", true, Kovo.NoteEventType.TOUCHED_NOTE);
        var untagged = new Kovo.NoteEventItem(2, null, "Play Animation", "Miss", "rival", true, Kovo.NoteEventType.MISS_NOTE);
        handler.AppendNoteEventListener([tagged, untagged]);

        world.StepUntilPlaying();

        Assert.Equal((Kovo.NoteEventType.GENERATE_NOTE, true), (tagged.eventType, tagged.ignoreGenerateNote));
        Assert.Equal((Kovo.NoteEventType.MISS_NOTE, false), (untagged.eventType, untagged.ignoreGenerateNote));
    }

    [Fact]
    public void The_single_player_lane_keys_play_only_as_the_bottom_players_keys()
    {
        var (world, play) = HeldField(true);
        using var _ = world;
        var box = Spawn(play, top: false, lane: 0);
        world.Host.Step(3);
        Place(play, box, 0);

        world.Host.KeyDown(LaneKeys.Keys[0]);
        world.Host.Step();

        Assert.False(box.isTouched);
        Assert.Equal("MISS", Judged(world.RecordOfHalf(false)));
    }

    /// <summary>
    /// One player's two fingers in one frame, a box under one and an empty lane under the other: the empty press
    /// is a wrong press only when it comes before the box's press in the frame (keys go left to right).
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(0, 1)]
    public void A_second_finger_on_an_empty_lane_is_no_wrong_press_once_the_first_took_a_box(int emptyKey, int misses)
    {
        var (world, play) = HeldField(true);
        using var _ = world;
        var box = Spawn(play, top: false);
        world.Host.Step(3);
        Place(play, box, 0);

        world.Host.KeyDown(world.TwoPlayerKey(box));
        world.Host.KeyDown(TwoJammerGameController.BottomKeys[emptyKey]);
        world.Host.Step();

        var record = world.RecordOfHalf(false);
        Assert.Equal((1, misses), (record.PerfectCount, record.MissCount));
        Assert.Equal("NONE", Judged(world.RecordOfHalf(true)));
    }

    /// <summary>A lucky star lying over a box on the bottom line takes no press from either player.</summary>
    [Fact]
    public void A_lucky_star_on_the_line_takes_no_press_from_the_box_under_it()
    {
        var (world, play) = HeldField(true);
        using var _ = world;
        var box = Spawn(play, top: false);
        world.Host.Step(3);
        Place(play, box, 0);
        var stars = LuckyItemManager.ins!.GetListLuckyItemsByType(LuckyItemType.LuckyStar)!;
        stars.GenerateItem();
        var star = stars.AllLuckyItems.Single(item => item.IsStarted);
        star.Transform.Position = new Vector3(box.Transform.Position.X, play.PerfectY(false), 0f);

        world.Host.KeyDown(world.TwoPlayerKey(box));
        world.Host.Step();

        Assert.False(star.IsActivating);
        Assert.Equal("PERFECT", Judged(world.RecordOfHalf(false)));
    }

    /// <summary>A click takes the box of the half it lands in, never the other half's box on the same lane.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_plays_on_the_half_it_lands_in(bool clickTop)
    {
        var (world, play) = HeldField(true);
        using var _ = world;
        var bottom = Spawn(play, top: false);
        var top = Spawn(play, top: true);
        world.Host.Step(3);
        Place(play, bottom, 0);
        Place(play, top, 0);
        var clicked = clickTop ? top : bottom;
        var screen = play.mainCamera!.WorldToScreenPoint(clicked.Transform.Position);

        world.Host.Press(new Vector2(screen.X, screen.Y));
        world.Host.Step();

        Assert.Equal((clickTop, !clickTop), (top.isTouched, bottom.isTouched));
        Assert.Equal("PERFECT", Judged(world.RecordOfHalf(clickTop)));
        Assert.Equal("NONE", Judged(world.RecordOfHalf(!clickTop)));
    }

    /// <summary>Home leads back to the two-player list and leaves the mode; replay opens a fresh duel on the same song.</summary>
    [Theory]
    [InlineData(false, SceneController.SCENE_LEVEL_SELECT_TWO_JAMMER, false)]
    [InlineData(true, TwoJammerGameController.SCENE_GAME_TWO_JAMMER, true)]
    public void Home_returns_to_the_two_player_list_and_replay_to_a_new_duel(bool replay, string scene, bool stillTwoPlayer)
    {
        var (world, play) = HeldField(true);
        using var _ = world;
        if (replay)
        {
            play.ShowGameResult();
            play.twoJammerGameResult!.OnClickBtnReplay();
        }
        else
            play.GoToHome();

        Assert.True(world.Host.StepUntil(() => SceneManager.ActiveSceneName == scene && GameController.THIS != play, 60 * 5),
            $"still in {SceneManager.ActiveSceneName}");
        Assert.Equal(stillTwoPlayer, LevelController.ins!.isModeTwoJammer);
    }

    /// <summary>A map with no character for a side leaves the stage's focus where it was when that side's box reaches its line.</summary>
    [Fact]
    public void A_side_with_no_character_leaves_the_focus_unchanged()
    {
        using var world = new TestWorld().WithStorage().OpenTwoPlayer(Song);
        world.StepUntilPlaying();
        var play = world.TwoPlayer;
        play.PauseTutorial();
        var focused = (Character)play.mapData!.myPlayer!;
        play.FocusCharacter(focused);
        play.mapData.myPlayer = null;
        play.mapData.opPlayer = null;
        var box = Spawn(play, top: true);
        box.previousBox = null;

        play.OnBoxTriggerPrefectLine(box);

        Assert.Same(focused, play.focusedCharacter);
        Assert.True(box.isTriggerPerfect);
    }

    /// <summary>
    /// A whole song, each half played or left alone; the totals follow the same rule as the credit, whichever
    /// player takes the own character and whichever swap is set (1: the player's swap, 2: the song's own, 3: both).
    /// </summary>
    [Theory]
    [InlineData(true, 0, true, true, "Draw", 0.5f)]
    [InlineData(false, 1, true, true, "Draw", 0.5f)]
    [InlineData(true, 1, true, true, "Draw", 0.5f)]
    [InlineData(true, 0, true, false, "Win: Player 1", 1f)]
    [InlineData(false, 0, false, true, "Win: Player 2", 1f)]
    [InlineData(true, 0, false, false, "Draw", 0.5f)]
    [InlineData(true, 2, true, false, "Win: Player 1", 1f)]
    [InlineData(false, 3, false, true, "Win: Player 2", 1f)]
    public void A_whole_duel_ends_in_the_result_panel_with_each_players_figures(bool player1, int swaps, bool bottomPlays,
        bool topPlays, string outcome, float winnerShare)
    {
        using var world = new TestWorld().WithStorage().WithAnalytics().WithChartFile(Song, Difficulty.normal, UnevenChart())
            .OpenTwoPlayer(Song, selection =>
        {
            selection.gameDifficultMode = Difficulty.normal;
            selection.isSelectPlayer1 = player1;
            selection.isSwapCharacter = (swaps & 1) != 0;
            selection.GetCurrentSong()!.isDataSwap = (swaps & 2) != 0;
            selection.GetCurrentSong()!.UnlockSecondCharacter();
        });
        world.StepUntilPlaying();
        var play = world.TwoPlayer;
        var keys = new LineKeyPlayer(world.Host, play, world.TwoPlayerKey, box => box.isNoteDownToUp ? topPlays : bottomPlays);
        var result = play.twoJammerGameResult!;
        Assert.False(result.SceneObject.ActiveSelf);
        var health = play.healthBar!.currentHealth;
        for (var frame = 0; frame < 60 * 300 && !result.buttonContainer!.ActiveSelf; frame++)
        {
            keys.BeforeFrame();
            world.Host.Step();
            Assert.Equal(health, play.healthBar.currentHealth);
        }

        Assert.True(result.buttonContainer!.ActiveSelf, "the result was never shown");
        Assert.Equal(outcome, result.gameResult!.Value);
        var bottom = world.RecordOfHalf(false);
        var topRecord = world.RecordOfHalf(true);
        Assert.True(bottom.TotalNotes > 0 && topRecord.TotalNotes > 0 && bottom.TotalNotes != topRecord.TotalNotes);
        Assert.Equal(bottomPlays ? 100f : 0f, bottom.HitPercent);
        Assert.Equal(bottomPlays ? 100f : 0f, bottom.PerfectPercent);
        Assert.Equal(topPlays ? 100f : 0f, topRecord.HitPercent);
        Assert.Equal(topPlays ? 100f : 0f, topRecord.PerfectPercent);
        var bottomShare = TwoJammerGameController.IsFirstPlayerHalf(false)
            ? play.duelJudge!.GetFirstPlayerShare()
            : 1 - play.duelJudge!.GetFirstPlayerShare();
        Assert.Equal(topPlays && !bottomPlays ? 1 - winnerShare : winnerShare, bottomShare);
        var bottomText = IsFirstPlayerHalfText(result, bottom);
        Assert.StartsWith("Health: " + bottomShare.ToString("F2", System.Globalization.CultureInfo.InvariantCulture), bottomText);
        Assert.Equal(GamePlayRecord.ModeKind.TwoJammer, play.GetResultData().Mode);
        Assert.Contains(world.Log.All(), line => line.StartsWith("FIRST PLAYER RESULT: miss: 0, hit: ", StringComparison.Ordinal));
        Assert.Contains(world.Log.All(), line => line.Contains(AnalyticsLine.ProgressionStart("2jammer_song_index_0"), StringComparison.Ordinal));
        Assert.Equal(outcome == "Draw" ? Color.White : Color.Gray,
            (outcome.EndsWith('1') == player1 ? result.secondPlayerIcon : result.firstPlayerIcon)!.Color);
    }

    /// <summary>The song's chart with every second group of the opponent's notes left out, so the two sides' totals differ.</summary>
    private static string UnevenChart()
    {
        var chart = JsonNode.Parse(File.ReadAllText(ContentFiles.Chart(Song, ChartDifficulty.Normal)))!;
        var opponentGroups = 0;
        foreach (var segment in chart["g1"]!.AsArray())
        {
            var groups = segment!["o1"]!.AsArray();
            var dropped = groups.Where(group => group![0]!["f1"]?.GetValue<bool>() != true && opponentGroups++ % 2 == 1).ToList();
            foreach (var group in dropped)
                groups.Remove(group);
        }
        return chart.ToJsonString();
    }

    private static string IsFirstPlayerHalfText(TwoJammerGameResult result, DuelPlayer record) =>
        (record.Name == result.txtFirstPlayerTag!.Value.Replace("P", "Player ")
            ? result.firstPlayerGameInformation
            : result.secondPlayerGameInformation)!.Value;

    /// <summary>A running duel held still (the field stops but touches are handled), its boxes cleared.</summary>
    private static (TestWorld World, TwoJammerGameController Play) HeldField(bool player1)
    {
        var world = new TestWorld().WithStorage().OpenTwoPlayer(Song, selection => selection.isSelectPlayer1 = player1);
        world.StepUntilPlaying();
        var play = world.TwoPlayer;
        play.PauseTutorial();
        play.ClearBoxes(false);
        return (world, play);
    }

    private static BoxBase Spawn(TwoJammerGameController play, bool top, int lane = Lane)
    {
        var isPlayer = TwoJammerGameController.isSelectPlayer1 ^ top;
        var box = play.SpawnBox(0f, 1, 0f, 0f, GameConstants.DEFAULT_BOX_SIZE, isPlayer, lane, 0, true, "");
        Assert.Equal(top, box.isNoteDownToUp);
        return box;
    }

    /// <summary>The box this far before its half's line: above the lower line, below the upper one.</summary>
    private static void Place(TwoJammerGameController play, BoxBase? box, float ahead)
    {
        if (box is null)
            return;
        var line = play.PerfectY(box.isNoteDownToUp);
        var position = box.Transform.Position;
        box.Transform.Position = new Vector3(position.X, box.isNoteDownToUp ? line - ahead : line + ahead, position.Z);
    }

    private static string Judged(DuelPlayer record) =>
        (record.PerfectCount, record.GoodCount, record.CoolCount, record.BadCount, record.MissCount, record.HitCount) switch
        {
            (1, 0, 0, 0, 0, 1) => "PERFECT",
            (0, 1, 0, 0, 0, 1) => "GOOD",
            (0, 0, 1, 0, 0, 1) => "COOL",
            (0, 0, 0, 1, 0, 1) => "BAD",
            (0, 0, 0, 0, 1, -1) => "MISS",
            (0, 0, 0, 0, 0, 0) => "NONE",
            var other => other.ToString(),
        };
}
