/*
 * Checks how presses are judged in a running play scene, by key and by pointer. Each test opens
 * its own world, steps to the moment it needs, presses, and then reads combo, misses, health and
 * the pressed lanes from the GameController. HitFirstNote builds a combo to lose, EmptyLane picks
 * a lane where a press meets no player note, and PressKey sends one full key stroke.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Controller;

/// <summary>Presses that meet no box: wrong taps, ghost tapping, late presses and presses away from the line.</summary>
public class TouchJudgingTests
{
    /// <summary>
    /// A plain wrong tap clears the combo, counts a miss, costs 2 health and mutes the voice; with
    /// ghost tapping the combo of 1 and the voice volume of 1 survive.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, -2f, 0f)]
    [InlineData(true, 1, 0, 0f, 1f)]
    public void A_press_on_an_empty_lane_is_a_wrong_tap_unless_ghost_tapping(bool ghostTapping, int comboAfter,
        int missesAfter, float healthChange, float voiceVolume)
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        LevelController.ins!.isGhostTapping = ghostTapping;
        world.StepUntilPlaying();
        var notes = PlayerNote.Of(world.Chart);
        // One hit first gives the press something to take away: with a combo of 0 a reset could
        // not be told from no change.
        HitFirstNote(world, notes);
        var game = world.Game;
        Assert.Equal(1, game.combo);
        var voice = game.musicController!.musicPlayer!.VocalSource!;
        Assert.Equal(1f, voice.Volume);
        var lane = EmptyLane(notes, world.MusicTime);
        var health = game.healthBar!.currentHealth;

        PressKey(world, lane);

        Assert.Equal(comboAfter, game.combo);
        Assert.Equal(missesAfter, game.missCount);
        Assert.Equal(health + healthChange, game.healthBar.currentHealth);
        Assert.Equal(voiceVolume, voice.Volume);
        // The lane is recorded in both cases, so ghost tapping waives the penalty but not the
        // record of the press.
        Assert.Contains(lane, game.resultRecord.PressedLanes);
    }

    /// <summary>
    /// The offsets are seconds from the note's due time. 0.09 is Good on either side of it, 0.13 is
    /// Cool and 0.2 is still a hit, though Bad.
    /// </summary>
    [Theory]
    [InlineData(0.0, BonusTextState.PERFECT, 1)]
    [InlineData(0.09, BonusTextState.GOOD, 0)]
    [InlineData(-0.09, BonusTextState.GOOD, 0)]
    [InlineData(0.13, BonusTextState.COOL, 0)]
    [InlineData(0.2, BonusTextState.BAD, 0)]
    public void A_press_is_judged_by_how_far_the_box_is_from_the_line_and_only_a_perfect_splashes(double early,
        BonusTextState expected, int splashes)
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();
        var game = world.Game;
        var keys = new LaneKeyPlayer(world.Host, world.Game, PlayerNote.Of(world.Chart).Take(1), early);
        // The combo ends the loop because it rises for each judgement tested here, Bad included,
        // whereas perfectCount would stay 0 in four of the five cases.
        while (game.combo == 0)
        {
            keys.BeforeFrame();
            world.Host.Step();
        }

        var counts = new[] { game.perfectCount, game.goodCount, game.coolCount, game.badCount };
        // The judgement is used as an index, so the array must keep the order of the
        // BonusTextState values. The sum below then rules out a second judgement.
        Assert.Equal(1, counts[(int)expected]);
        Assert.Equal(1, counts.Sum());
        Assert.Equal(splashes, Component.FindObjectsOfType<TouchEffect>().Length);
    }

    [Fact]
    public void The_information_line_follows_the_score_the_misses_and_the_accuracy()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();
        var notes = PlayerNote.Of(world.Chart);
        HitFirstNote(world, notes);
        PressKey(world, EmptyLane(notes, world.MusicTime));

        var song = LevelController.ins!.GetCurrentSong()!;
        // The first Perfect scores 5: combo 1 plus 2, plus difficulty 1, plus 1 for the box. One
        // hit and one wrong tap make the accuracy 50%.
        Assert.Equal(song.singer + " | " + song.songName + " | Speed:x1\n Score:5 | Misses:1 | Accuracy:50%",
            world.Game.gameUI!.textInfo!.Value);
    }

    [Fact]
    public void A_press_while_a_player_box_has_slipped_past_the_line_costs_nothing()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        Quorvane.Engine.Log.Current.MinimumLevel = Quorvane.Engine.LogLevel.Debug;
        world.StepUntilPlaying();
        var game = world.Game;
        // The wait ends while a player's box is past the touch area but still live. That box is
        // what spares the next press; in the wrong-tap test a press on an empty lane costs health.
        Assert.True(world.Host.StepUntil(() => game.LiveBoxes.Any(box => !box.isOpponent && game.IsBoxPassTouchArea(box)), 60 * 30));
        var misses = game.missCount;
        var health = game.healthBar!.currentHealth;
        // The chosen lane has no player note due within a second, so the press cannot score by
        // meeting a box.
        var lane = EmptyLane(PlayerNote.Of(world.Chart), world.MusicTime);

        PressKey(world, lane);

        Assert.Equal(misses, game.missCount);
        Assert.Equal(health, game.healthBar.currentHealth);
        Assert.Contains(world.Log.All(), line => line.StartsWith("have box miss press ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(4f, false)]
    public void A_click_on_a_lane_column_judges_the_box_at_the_line_only_from_the_lower_half(float worldY, bool judged)
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();
        var notes = PlayerNote.Of(world.Chart);
        var first = notes[0];
        // MusicTime plus one frame is where the next step will land. Stopping when that is at most
        // half a frame before the due time makes the press below act on the frame closest to the
        // note.
        Assert.True(world.Host.StepUntil(() => world.MusicTime + world.FrameSeconds >= first.Due - world.FrameSeconds / 2, 60 * 30));
        var game = world.Game;
        // The judged case is measured from the height of a perfect hit, the other is an absolute
        // world height of 4, in the upper half.
        var y = judged ? world.PerfectY + worldY : worldY;
        var screen = game.mainCamera!.WorldToScreenPoint(new Vector3(game.defaulBoxPos[first.Lane]!.Position.X, y, 0));
        world.Host.Press(new Vector2(screen.X, screen.Y));
        world.Host.Step();
        world.Host.Release(new Vector2(screen.X, screen.Y));
        world.Host.Step();

        Assert.Equal(judged ? 1 : 0, game.perfectCount);
        Assert.Equal(0, game.missCount);
        // A click too high to be judged costs no miss, yet its lane still counts as pressed.
        Assert.Contains(first.Lane, game.resultRecord.PressedLanes);
    }

    /// <summary>
    /// Only the first note goes to the key player, so later notes stay unpressed. The loop runs
    /// until a Perfect is counted, then two more frames let the hit settle before the caller reads
    /// state.
    /// </summary>
    private static void HitFirstNote(TestWorld world, List<PlayerNote> notes)
    {
        var keys = new LaneKeyPlayer(world.Host, world.Game, notes.Take(1));
        var game = world.Game;
        while (game.perfectCount == 0)
        {
            keys.BeforeFrame();
            world.Host.Step();
        }
        world.Host.Step(2);
    }

    /// <summary>
    /// Key down and key up each get a frame of their own, so the game sees the press before the
    /// release.
    /// </summary>
    private static void PressKey(TestWorld world, int lane)
    {
        world.Host.KeyDown(LaneKeys.Keys[lane]);
        world.Host.Step();
        world.Host.KeyUp(LaneKeys.Keys[lane]);
        world.Host.Step();
    }

    /// <summary>A lane with no player note within a second of the music time.</summary>
    private static int EmptyLane(List<PlayerNote> notes, float musicTime) =>
        Enumerable.Range(0, 4).First(lane => !notes.Any(note => note.Lane == lane && Math.Abs(note.Due - musicTime) < 1f));
}
