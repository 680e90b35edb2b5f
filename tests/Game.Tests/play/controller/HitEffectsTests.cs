/*
 * Follows the effects of presses and judgements on a running play. Some tests press real lane keys
 * and step the frames, while others call the game's methods directly to isolate one effect. Two
 * small fakes stand in where the outcome must be counted or forced: one for haptics and one for
 * lucky items.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Platform;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Controller;

/// <summary>What follows a press: the lane light's dip, the vibration, a judgement shown without timing, lucky items and stars.</summary>
public class HitEffectsTests
{
    [Fact]
    public void A_press_dips_its_lane_light_and_brings_it_back()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();
        var game = world.Game;
        var light = game.listTouchEffect[2]!;

        var lowest = 0f;
        var litFrames = 0;

        world.Host.KeyDown(LaneKeys.Keys[2]);
        // The key is down for the first frame only. The remaining frames give the light time to
        // dip, rise and switch off.
        for (var frame = 0; frame < 18; frame++)
        {
            if (frame == 1)
                world.Host.KeyUp(LaneKeys.Keys[2]);
            world.Host.Step();
            // The lowest point is gathered over all frames because the light is back at 0 by the
            // end, where the dip could no longer be seen.
            lowest = MathF.Min(lowest, light.Transform.LocalPosition.Y);
            litFrames += light.ActiveSelf ? 1 : 0;
        }

        Assert.Equal(-0.18f, lowest, 2);
        Assert.InRange(litFrames, 11, 13);
        Assert.False(light.ActiveSelf);
        Assert.Equal(0f, light.Transform.LocalPosition.Y);
    }

    [Fact]
    public void Every_player_hit_vibrates_once_and_the_opponent_hits_do_not()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        var haptics = new CountingHaptics();
        // The counter is put in place before the play starts, so that no hit is missed.
        HapticsServices.Current = haptics;
        world.StepUntilPlaying();
        var game = world.Game;
        // Short notes only: a held Perfect pulses again with each hold splash (the hold tests count those).
        var taps = PlayerNote.Of(world.Chart).Where(note => !note.IsLong(game.boxSpeed)).ToList();
        var keys = new LaneKeyPlayer(world.Host, game, taps);
        var opponentTouched = 0;
        while (world.MusicTime < 25f)
        {
            keys.BeforeFrame();
            world.Host.Step();
            // The highest number seen in any frame is kept, as touched boxes leave the field
            // again. It proves that opponent notes were hit, without which the equal counts below
            // would say nothing about them.
            opponentTouched = Math.Max(opponentTouched, game.LiveBoxes.Count(box => box.isOpponent && box.isTouched));
        }

        Assert.True(opponentTouched > 0, "no opponent note was sung");
        Assert.Equal(game.perfectCount + game.goodCount + game.coolCount + game.badCount, haptics.MediumImpacts);
    }

    [Fact]
    public void A_judgement_decided_elsewhere_raises_its_count_and_the_combo_but_leaves_the_record()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();
        var game = world.Game;

        // BAD raises the combo just as PERFECT does, so two calls give a combo of 2. The result
        // record stays at 0 because no press was judged.
        game.PlayBoxTouchedEffectTextByState(BonusTextState.BAD);
        game.PlayBoxTouchedEffectTextByState(BonusTextState.PERFECT);

        Assert.Equal((1, 1, 2), (game.badCount, game.perfectCount, game.combo));
        Assert.Equal(0, game.resultRecord.PerfectCount);
    }

    [Fact]
    public void A_lucky_item_takes_a_press_first_shields_a_wrong_tap_and_boosts_the_score()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();
        var game = world.Game;
        var lucky = new SceneObject("Lucky").AddComponent<FakeLuckyItems>();
        var health = game.healthBar!.currentHealth;

        // The point lies on lane 1 at the player's perfect line. The fake accepts it, so the game
        // reports the touch as taken.
        Assert.True(game.TakeLuckyTouch(new Vector2(game.defaulBoxPos[1]!.Position.X, game.PerfectY(false))));
        Assert.Equal(1, lucky.TouchesTaken);
        lucky.takesTouches = false;
        // The wrong tap is shielded, so it costs no health and is not counted as a miss. The score
        // of 5 is boosted to 5 * 1.5 = 7.5, and the fraction is dropped to give 7.
        game.MissPressButton(1, false);
        game.AddScore(5);

        Assert.Equal((0, health), (game.missCount, game.healthBar.currentHealth));
        Assert.Equal(7, game.score);
    }

    [Fact]
    public void Stars_grow_with_how_much_of_the_song_has_been_played()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        // No key is pressed in this test, so the play would otherwise end before the later shares
        // of the song.
        GameController.notDie = true;
        world.StepUntilPlaying();
        var game = world.Game;
        var length = game.musicController!.songLength;
        var stars = new List<int>();
        // The shares must ascend, because each wait continues from where the last one stopped. At
        // 20, 40 and 70 percent of the length the boxes passed so far are worth 0, 1 and 2 stars.
        foreach (var share in new[] { 0.2f, 0.4f, 0.7f })
        {
            Assert.True(world.Host.StepUntil(() => world.MusicTime >= share * length, 60 * 200));
            stars.Add(game.GetStarsByNotePass(game.passedBoxCount));
        }

        Assert.Equal(new[] { 0, 1, 2 }, stars);
    }

    /// <summary>
    /// Shields wrong taps and boosts the score at all times, while takesTouches lets a test choose
    /// whether a touch is accepted.
    /// </summary>
    private sealed class FakeLuckyItems : LuckyItemManager
    {
        public bool takesTouches = true;

        public int TouchesTaken { get; private set; }

        public override bool HandleTouch(Vector3 point, bool upper)
        {
            if (takesTouches)
                TouchesTaken++;
            return takesTouches;
        }

        public override bool IsNotLoseHpWhenTouchWrong() => true;

        public override float GetScoreBoost() => 1.5f;
    }
}
