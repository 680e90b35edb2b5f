/*
 * Covers the lucky stars in two settings: a full play opened on a song, and a bare manager built
 * by Stars with no play around it. A star is generated by its controller, moved onto a chosen spot
 * and caught through LuckyItemManager.HandleTouch or a lane key, after which it shields health and
 * raises the score for a limited time. Chance is removed by replacing drawPercent, the draw that
 * is compared with the star's probability: 0 always succeeds at the probabilities used here. Stars
 * must be generated before they can be positioned, and time advances only through the host.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;
using Quorvane.Scenes;

namespace Quorvane.Game.Tests.Menus;

/// <summary>Lucky stars: when they come, which one a touch catches, and what a caught one does in play.</summary>
public class LuckyItemTests
{
    [Fact]
    public void A_caught_star_takes_the_touch_from_the_note_under_it_then_shields_health_and_doubles_points_for_its_time()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();
        var game = world.Game;
        // A short note more than a second ahead leaves time to prepare and cannot keep the touch
        // busy as a held note would.
        var note = PlayerNote.Of(world.Chart).First(n => n.Due > world.MusicTime + 1f && !n.IsLong(game.boxSpeed));
        // Stops about one and a half frames before the note is due, when a key press would
        // normally hit it. The limit of 3600 steps keeps a stuck song from looping for ever.
        Assert.True(world.Host.StepUntil(() => world.MusicTime >= note.Due - 1.5 * world.FrameSeconds, 60 * 60));
        var stars = (LuckyStarItemController)LuckyItemManager.ins!.GetListLuckyItemsByType(LuckyItemType.LuckyStar)!;
        // No star of chance: the one made here is the only one.
        stars.drawPercent = () => 99;
        stars.GenerateItem();
        var star = (LuckyStarItem)stars.AllLuckyItems.Single(item => item.IsStarted);
        // Puts the star on the note's own lane at the hit line, so star and note compete for the
        // same press.
        star.Transform.Position = new Vector3(game.defaulBoxPos[note.Lane]!.Position.X, game.PerfectY(false), 0f);

        world.Host.KeyDown(LaneKeys.Keys[note.Lane]);
        world.Host.Step(2);
        world.Host.KeyUp(LaneKeys.Keys[note.Lane]);
        world.Host.StepSeconds(1);

        Assert.True(star.IsActivating);
        // With all four hit counts at zero, the press went to the star and was not also judged
        // against the note.
        Assert.Equal(0, game.perfectCount + game.goodCount + game.coolCount + game.badCount);
        var health = game.healthBar!.currentHealth;
        game.DecreaseHP(5f);
        var score = game.score;
        game.AddScore(5);
        // While shielded, a loss of 5 leaves health unchanged and 5 points count as 10.
        Assert.Equal((health, score + 10), (game.healthBar.currentHealth, game.score));

        // Once the time is over, 5 points count as 5 again, so the score is 10 + 5 = 15 above the
        // start, and the same loss now lowers health.
        world.Host.StepSeconds(stars.itemInfo.timeActivating);
        Assert.False(star.IsActivating);
        Assert.False(star.GetComponent<SpriteRenderer>()!.Enabled);
        game.AddScore(5);
        game.DecreaseHP(5f);
        Assert.Equal(score + 15, game.score);
        Assert.True(game.healthBar.currentHealth < health);
    }

    [Fact]
    public void The_first_star_of_a_play_appearing_and_caught_mid_song_allocates_nothing()
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        // Ten seconds pass with no key pressed, so the play must survive its missed notes to reach
        // the measurement.
        GameController.notDie = true;
        world.StepUntilPlaying();
        Assert.True(world.Host.StepUntil(() => world.MusicTime >= 10f, 60 * 60));
        var game = world.Game;
        var stars = LuckyItemManager.ins!.GetListLuckyItemsByType(LuckyItemType.LuckyStar)!;
        var line = new Vector3(game.defaulBoxPos[1]!.Position.X, game.PerfectY(false), 0f);

        // Fetched before counting starts, so this lookup is not measured; GenerateItem then uses
        // this same item, which the check on IsActivating confirms.
        var star = stars.GetItemAvaiable()!;

        // A star appears, falls for half a second, is caught on the line and flies for a second and a half.
        var before = GC.GetAllocatedBytesForCurrentThread();
        stars.GenerateItem();
        world.Host.Step(30);
        star.Transform.Position = line;
        var caught = LuckyItemManager.ins.HandleTouch(line, false);
        world.Host.Step(90);
        // Read before the assertions, whose own allocations would otherwise be counted. The
        // counter covers the current thread, the one on which the host is stepped.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(caught && star.IsActivating);
        Assert.Equal(0, allocated);
    }

    [Theory]
    [InlineData(false, -3f)]
    [InlineData(true, -1f)]
    public void A_touch_catches_one_star_the_lowest_when_notes_fall_and_the_highest_when_they_rise(bool isNoteDownToUp, float caughtY)
    {
        using var world = new TestWorld().WithStorage();
        var (manager, stars) = Stars(world, probability: 100, max: -1);
        stars.GenerateItem();
        stars.GenerateItem();
        stars.AllLuckyItems[0].Transform.Position = new Vector3(0f, -1f, 0f);
        stars.AllLuckyItems[1].Transform.Position = new Vector3(0.5f, -3f, 0f);

        // Both stars are within reach, about 1.02 and 1.04 away. The first is slightly nearer, yet
        // falling notes must pick the second at -3, so height decides and not distance.
        Assert.True(manager.HandleTouch(new Vector3(0.2f, -2f, 0f), isNoteDownToUp));

        var caught = Assert.Single(stars.AllLuckyItems, item => item.IsActivating);
        Assert.Equal(caughtY, caught.Transform.Position.Y);
        // At x = 5 neither star is within reach, so the touch is left for others.
        Assert.False(manager.HandleTouch(new Vector3(5f, -2f, 0f), isNoteDownToUp));
    }

    [Fact]
    public void Stars_in_effect_add_their_boosts_and_a_star_in_effect_is_not_caught_again()
    {
        using var world = new TestWorld().WithStorage();
        var (manager, stars) = Stars(world, probability: 100, max: -1);
        stars.GenerateItem();
        stars.GenerateItem();
        foreach (var star in stars.AllLuckyItems)
            star.Transform.Position = Vector3.Zero;
        manager.HandleTouch(Vector3.Zero, false);
        var first = stars.AllLuckyItems.Single(item => item.IsActivating);
        var caughtAt = first.activateTime;
        world.Host.StepSeconds(1);
        // Both stars lie under the same point. The second touch has to skip the star in effect and
        // catch the other one; the third finds nothing left.
        manager.HandleTouch(Vector3.Zero, false);
        world.Host.StepSeconds(1);

        Assert.False(manager.HandleTouch(Vector3.Zero, false));
        Assert.Equal(caughtAt, first.activateTime);
        // One star doubles points, adding 1 to the base of 1. Two stars therefore give 1 + 1 + 1 =
        // 3, not 2 × 2 = 4.
        Assert.Equal(3f, manager.GetScoreBoost());
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 3)]
    public void Health_losses_bring_no_more_stars_than_the_kind_allows(int max, int generated)
    {
        using var world = new TestWorld().WithStorage();
        var (manager, stars) = Stars(world, probability: 100, max: max);
        // The base rule: the kind's own chance, here certain.
        var kind = new SceneObject("Kind", manager.Transform).AddComponent<LuckyItemController>();
        (kind.itemInfo, kind.drawPercent) = (stars.itemInfo, stars.drawPercent);
        // Placed ahead of the star kind so that the manager reaches it first when it looks for
        // this type; the count below is read from it.
        manager.luckyItemsController.Insert(0, kind);

        // Three losses with certain draws would bring three stars. A maximum of 1 stops after the
        // first, while -1 means no limit.
        for (var loss = 0; loss < 3; loss++)
            manager.GenerateLuckyItem(LuckyItemType.LuckyStar);

        Assert.Equal(generated, kind.generatedCount);
    }

    /// <summary>Only health really lost may bring a star: not a loss of nothing, nor one a star in effect shields.</summary>
    [Theory]
    [InlineData(0f, false, 0)]
    [InlineData(1f, false, 1)]
    [InlineData(1f, true, 0)]
    public void A_health_loss_brings_a_star_only_when_health_is_lost(float loss, bool shielded, int brought)
    {
        using var world = new TestWorld().WithStorage().OpenPlay("overclock");
        world.StepUntilPlaying();
        var stars = LuckyItemManager.ins!.GetListLuckyItemsByType(LuckyItemType.LuckyStar)!;
        // A certain draw and no maximum leave the loss itself as the only thing that can prevent a
        // star.
        stars.drawPercent = () => 0;
        stars.itemInfo.numberItemMax = -1;
        if (shielded)
        {
            stars.GenerateItem();
            // Activates the star directly, which gives the shield without a touch or a position.
            stars.AllLuckyItems.First(item => item.IsStarted).OnActivate();
        }
        // Taken after the shielding star was made, so that star does not count as one brought by
        // the loss.
        var before = stars.generatedCount;

        world.Game.DecreaseHP(loss);

        Assert.Equal(brought, stars.generatedCount - before);
    }

    /// <summary>A caught star's time runs on the real clock: a stopped game clock neither holds nor stretches it.</summary>
    [Fact]
    public void A_caught_star_runs_out_on_the_real_clock_while_the_game_clock_stands_still()
    {
        using var world = new TestWorld().WithStorage();
        var (manager, stars) = Stars(world, probability: 100, max: -1);
        stars.GenerateItem();
        stars.AllLuckyItems[0].Transform.Position = Vector3.Zero;
        manager.HandleTouch(Vector3.Zero, false);
        Time.TimeScale = 0f;

        // Game time is frozen from here on, so the star can only expire if its duration is
        // measured on real time; the extra 0.1 seconds steps past the end.
        world.Host.StepSeconds(stars.itemInfo.timeActivating + 0.1);

        Assert.False(stars.AllLuckyItems[0].IsActivating);
        Assert.Equal(1f, manager.GetScoreBoost());
    }

    [Theory]
    [InlineData(80f, 2)]
    [InlineData(50f, 5)]
    [InlineData(30f, 10)]
    [InlineData(10f, 10)]
    public void A_star_is_likelier_the_lower_the_health(float healthPercent, int percent)
    {
        // The two thresholds form three bands: above 70 the chance is 2, between them 5, and from
        // 30 downwards 10. The row with exactly 30 shows that the lower threshold belongs to the
        // lowest band.
        var stars = new LuckyStarItemController { percentHp1 = 70, percentHp2 = 30 };

        Assert.Equal(percent, stars.ProbabilityAt(healthPercent));
    }

    [Fact]
    public void A_star_moves_one_lane_every_few_beats_turning_back_at_the_edge()
    {
        using var world = new TestWorld().WithStorage();
        var (_, stars) = Stars(world, probability: 100, max: -1);
        stars.GenerateItem();
        var star = (LuckyStarItem)stars.AllLuckyItems[0];
        star.lane = 2;
        var lanes = new List<int>();
        for (var beat = 0; beat < 3 * star.numBpmChangeLane; beat++)
        {
            star.OnBpmTick(100);
            // Lanes are noted after each full group of beats. From lane 2 the star goes to 1, then
            // to 0, and at that edge turns back to 1.
            if ((beat + 1) % star.numBpmChangeLane == 0)
                lanes.Add(star.lane);
        }

        Assert.Equal([1, 0, 1], lanes);
    }

    /// <summary>A manager with one star kind whose draws always come up, outside any play; stars stay where they are put.</summary>
    private static (LuckyItemManager, LuckyStarItemController) Stars(TestWorld world, int probability, int max)
    {
        world.WithContent();
        var manager = LuckyItemsPlace.Add();
        var stars = (LuckyStarItemController)manager.luckyItemsController[0];
        stars.itemInfo.numberItemMax = max;
        stars.itemInfo.probabilityActive = probability;
        stars.drawPercent = () => 0;
        // Runs one frame so that the new components have started before a test generates stars.
        world.Host.Step();
        return (manager, stars);
    }
}
