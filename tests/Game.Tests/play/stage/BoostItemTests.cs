/*
 * Checks booster buttons from both ends: what a click does after each advert outcome, and how the
 * play that follows is changed. A fake advert source replaces the shared AdsManager.ins for each
 * test, and its next outcome decides whether a click grants the booster. A granted booster becomes
 * a flag on the world's selection, which the following play reads for its speed or health. Booster
 * builds a bare button without a stage, except in the game over test, which uses the buttons of
 * the real screen.
 */
using Quorvane.Ads;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Stage;

/// <summary>Booster buttons bought with a rewarded advert, and the play after them.</summary>
public sealed class BoostItemTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage().WithAnalytics();
    private readonly RewardedAdverts adverts = new();

    /// <summary>
    /// AdsManager.ins is static while xUnit builds a new instance of this class for each test case,
    /// so every case installs its own fake and no outcome carries over from another.
    /// </summary>
    public BoostItemTests() => AdsManager.ins = adverts;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(BoostType.Health, RewardedAdverts.Outcome.Watched, true)]
    [InlineData(BoostType.SpeedUp, RewardedAdverts.Outcome.Watched, true)]
    [InlineData(BoostType.GhostTap, RewardedAdverts.Outcome.Watched, true)]
    [InlineData(BoostType.SpeedDown, RewardedAdverts.Outcome.Skipped, false)]
    [InlineData(BoostType.Health, RewardedAdverts.Outcome.Unavailable, false)]
    public void A_watched_advert_takes_the_booster_and_any_other_outcome_leaves_it_off(
        BoostType type, RewardedAdverts.Outcome outcome, bool taken)
    {
        world.WithSelection("overclock");
        var item = Booster(type);
        // The mark starts lit so that the refused rows prove something: the click itself has to
        // turn it off, since no frame runs before the check.
        item.gInUse!.SetActive(true);
        adverts.next = outcome;

        item.OnBtnClick();

        Assert.Equal(taken, item.gInUse.ActiveSelf);
        // GhostTap is the discard arm, so a new BoostType would be checked against isGhostTapping
        // unless it gets its own arm.
        Assert.Equal(taken, type switch
        {
            BoostType.Health => world.Selection.isBoostHealth,
            BoostType.SpeedDown => world.Selection.isBoostSpeedDown,
            BoostType.SpeedUp => world.Selection.isBoostSpeedUp,
            _ => world.Selection.isGhostTapping,
        });
        // A taken Health booster must log exactly one event, BoostItem:Health:overclock, and a
        // refused one none. The prefix filter keeps unrelated events out of the comparison.
        Assert.Equal(taken ? ["BoostItem:" + type + ":overclock"] : [], world.DesignEvents.Where(e => e.StartsWith("BoostItem:")));
    }

    [Theory]
    [InlineData(BoostType.Health, "x2")]
    [InlineData(BoostType.SpeedDown, "x0.8")]
    [InlineData(BoostType.GhostTap, "")]
    public void A_booster_shows_its_factor_and_whether_it_is_taken(BoostType type, string info)
    {
        world.WithSelection("overclock");
        // Only the ghost flag is set, so the mark may light for the GhostTap row alone; the two
        // factor boosters must stay unmarked.
        world.Selection.isGhostTapping = true;

        var item = Booster(type);
        world.Host.Step();

        Assert.Equal(info, item.txtInfo!.Value);
        Assert.Equal(type == BoostType.GhostTap, item.gInUse!.ActiveSelf);
    }

    [Theory]
    [InlineData(BoostType.SpeedUp, 2f)]
    [InlineData(BoostType.SpeedDown, 0.8f)]
    public void The_next_play_runs_at_the_bought_booster_s_speed(BoostType type, float rate)
    {
        // The click is handed over as the select callback rather than made after OpenPlay. No
        // advert outcome is set, so the test depends on the fake's initial outcome granting the
        // booster.
        world.OpenPlay("overclock", select: _ => Booster(type).OnBtnClick());
        world.StepUntilPlaying();

        Assert.Equal(rate, world.Game.GetSpeedRate(), 3);
    }

    [Fact]
    public void The_next_play_starts_with_the_bought_health_booster_s_larger_health()
    {
        world.OpenPlay("overclock");
        world.StepUntilPlaying();
        // Reading the health of an unboosted play of the same song first lets the check ask for a
        // doubling instead of a fixed number.
        var plain = world.Game.healthBar!.MAX_HEALTH;

        world.OpenPlay("overclock", select: _ => Booster(BoostType.Health).OnBtnClick());
        world.StepUntilPlaying();

        Assert.Equal(plain * 2, world.Game.healthBar!.MAX_HEALTH, 3);
    }

    [Fact]
    public void The_game_over_screen_offers_every_booster_for_the_next_try()
    {
        world.OpenPlay("overclock");
        world.StepUntilPlaying();
        var screen = world.Ui.gGameOver!;
        screen.SetActive(true);
        world.Host.Step();

        var boosters = screen.GetComponentsInChildren<BoostItem>();
        // The order matters as well as the content, because boosters[1] is used below as the
        // SpeedDown button.
        Assert.Equal([BoostType.Health, BoostType.SpeedDown, BoostType.SpeedUp, BoostType.GhostTap], boosters.Select(b => b.boostType));
        Assert.All(boosters, b => Assert.False(b.gInUse!.ActiveSelf));
        TestWorld.ClickButton("BoostSpeedDown");

        Assert.True(boosters[1].gInUse!.ActiveSelf);
        Assert.True(world.Selection.isBoostSpeedDown);
    }

    /// <summary>
    /// The object is named Boost plus the type. The fields are filled only after the component has
    /// been added, so the item is complete once this method returns and not before.
    /// </summary>
    private static BoostItem Booster(BoostType type)
    {
        var root = SceneObject.CreateUI("Boost" + type);
        var mark = new SceneObject("InUse", root.Transform);
        var info = Label.Add(root.Transform, "Info", 30);
        root.AddComponent<Button>();
        var item = root.AddComponent<BoostItem>();
        (item.boostType, item.gInUse, item.txtInfo) = (type, mark, info);
        return item;
    }
}
