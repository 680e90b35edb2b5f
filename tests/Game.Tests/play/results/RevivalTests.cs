/*
 * Loses a song and follows the revival offer to its end, either a revived play or the game-over
 * screen. ShowReplayScreen picks between a free revival, an advert offer and an automatic one by
 * stored counters, song time and advert readiness. Tests that need a certain offer therefore set
 * that state before LoseSong, or hide the offer and raise it again. Scripted adverts fix each
 * outcome and record the requests made.
 */
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Results;

/// <summary>A later song lost by missing every note: which offer shows, and where each way through it ends.</summary>
public class RevivalTests
{
    [Fact]
    public void The_first_loss_while_launches_are_few_offers_only_the_free_revival()
    {
        using var world = new TestWorld().WithStorage().LoseSong();

        var offer = TestWorld.Shown<ReplayGame>();
        Assert.NotNull(offer);
        Assert.Equal(new[] { "BtnFreeRevival", "BtnSkip" }, TestWorld.ShownButtons(offer));
        Assert.Null(TestWorld.Shown<RewardFullAutoShow>());
        Assert.True(PlayStatsPrefs.freeRevivalOffered);
        Assert.False(world.Game.isPlaying);
    }

    /// <summary>
    /// A free revival is offered if none was before and launches are few (3 is, 4 is not), or if
    /// the song is no further than 10 seconds in. Otherwise the automatic offer needs both a ready
    /// rewarded interstitial and dialog type 0; lacking either, the advert offer shows.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 40f, true, 0, "free")]
    [InlineData(true, 1, 8f, true, 0, "free")]
    [InlineData(true, 5, 10f, true, 0, "free")]
    [InlineData(false, 4, 40f, false, 1, "advert")]
    [InlineData(true, 1, 40f, true, 1, "advert")]
    [InlineData(true, 1, 40f, false, 0, "advert")]
    [InlineData(true, 1, 40f, true, 0, "automatic")]
    public void The_offer_follows_the_launches_the_song_time_and_a_ready_rewarded_interstitial(bool offeredBefore,
        int launches, float songTime, bool interstitialReady, int dialogType, string shown)
    {
        using var world = new TestWorld().WithStorage();
        AdsManager.ins = new ScriptedAdverts { rewardedInterstitialReady = interstitialReady };
        world.LoseSong();
        // Hides the offer that the loss itself raised, so that the one checked below comes from
        // the state set here.
        world.Ui.gReplayScreen!.SetActive(false);
        // Set after the loss, because showing a free offer sets this flag itself.
        PlayStatsPrefs.freeRevivalOffered = offeredBefore;
        PlayStatsPrefs.SetGamePlayCount(launches);
        GameConstants.REPLAY_DIALOG_TYPE = dialogType;
        world.Game.musicController!.SetTimePlayMusic(songTime);

        world.Ui.ShowReplayScreen();
        world.Host.Step();

        var offer = TestWorld.Shown<ReplayGame>();
        // The automatic offer is a separate panel and is looked for first; the free and advert
        // offers share one panel and differ by button.
        var seen = TestWorld.Shown<RewardFullAutoShow>() is not null ? "automatic"
            : offer is null ? "none"
            : TestWorld.ShownButtons(offer).Contains("BtnFreeRevival") ? "free" : "advert";
        Assert.Equal(shown, seen);
    }

    /// <summary>
    /// The outcome is that of the rewarded interstitial. The free revival works with none
    /// available, and BtnSkip ends the play even though an advert would have been granted. Letting
    /// the countdown run out acts like pressing BtnRevival.
    /// </summary>
    public static TheoryData<string, AdvertOutcome, bool> Paths => new()
    {
        { "BtnFreeRevival", AdvertOutcome.Unavailable, true },
        { "BtnRevival", AdvertOutcome.Granted, true },
        { "BtnRevival", AdvertOutcome.Failed, false },
        { "BtnRevival", AdvertOutcome.Skipped, false },
        { "BtnRevival", AdvertOutcome.Unavailable, false },
        { "countdown", AdvertOutcome.Granted, true },
        { "countdown", AdvertOutcome.Unavailable, false },
        { "BtnSkip", AdvertOutcome.Granted, false },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void Each_way_through_the_offer_revives_the_play_or_ends_it_on_the_game_over_screen(string choice,
        AdvertOutcome advert, bool revived)
    {
        using var world = new TestWorld().WithStorage();
        var adverts = new ScriptedAdverts { rewardedInterstitial = advert };
        AdsManager.ins = adverts;
        var free = choice == "BtnFreeRevival";
        // Has to precede the loss, which chooses the offer: one launch gives the free revival, ten
        // the advert.
        PlayStatsPrefs.SetGamePlayCount(free ? 1 : 10);
        world.LoseSong();
        var game = world.Game;
        var offer = TestWorld.Shown<ReplayGame>()!;
        Assert.Contains(free ? "BtnFreeRevival" : "BtnRevival", TestWorld.ShownButtons(offer));

        if (choice == "countdown")
            world.Host.StepSeconds(CountdownRunsOut);
        else
            TestWorld.ClickButton(choice);
        world.Host.Step(3);

        Assert.Null(TestWorld.Shown<ReplayGame>());
        Assert.Equal(revived ? 1 : 0, world.Selection.numRevival);
        Assert.Equal(!revived, TestWorld.Shown<GameOverController>() is not null);
        // A request is counted even when its advert fails or is skipped; the free revival and
        // BtnSkip make none.
        Assert.Equal(free || choice == "BtnSkip" ? 0 : 1, adverts.Requests.Count(r => r == "rewarded interstitial"));
        if (revived)
        {
            Assert.Equal(game.healthBar!.MAX_HEALTH, game.healthBar.currentHealth);
            // Play does not resume at once after a revival, so up to 300 frames are allowed for
            // it.
            Assert.True(world.Host.StepUntil(() => game.isPlaying, 60 * 5), "the revived play never resumed");
        }
        else
        {
            // The game-over screen alone does not complete the result record.
            Assert.False(game.resultRecord.IsCompleted);
            Assert.Equal(GameState.GAME_OVER, game.gameState);
        }
    }

    [Theory]
    [InlineData(AdvertOutcome.Granted, true)]
    [InlineData(AdvertOutcome.Failed, false)]
    [InlineData(AdvertOutcome.Skipped, false)]
    public void The_automatic_offer_plays_its_advert_when_the_countdown_ends_and_revives_only_on_the_reward(
        AdvertOutcome advert, bool revived)
    {
        using var world = new TestWorld().WithStorage();
        AdsManager.ins = new ScriptedAdverts { rewardedInterstitialReady = true, rewardedInterstitial = advert };
        // This, the earlier free offer and the ten launches are all needed, with the ready advert,
        // for the automatic offer to be chosen when the song is lost.
        GameConstants.REPLAY_DIALOG_TYPE = 0;
        PlayStatsPrefs.freeRevivalOffered = true;
        PlayStatsPrefs.SetGamePlayCount(10);
        world.LoseSong();
        Assert.NotNull(TestWorld.Shown<RewardFullAutoShow>());

        // Nothing is clicked: the end of the countdown starts the advert by itself.
        world.Host.StepSeconds(CountdownRunsOut);

        Assert.Null(TestWorld.Shown<RewardFullAutoShow>());
        Assert.Equal(revived ? 1 : 0, world.Selection.numRevival);
        Assert.Equal(!revived, TestWorld.Shown<GameOverController>() is not null);
    }

    /// <summary>
    /// Finding no advert is treated apart from skipping one: the first keeps the offer open and
    /// shows an error, the second ends on the game-over screen without a message.
    /// </summary>
    [Theory]
    [InlineData(AdvertOutcome.Granted, true, false)]
    [InlineData(AdvertOutcome.Unavailable, false, true)]
    [InlineData(AdvertOutcome.Skipped, false, false)]
    public void The_interface_revival_by_rewarded_advert_tells_the_player_when_none_is_found_and_keeps_the_offer(
        AdvertOutcome advert, bool revived, bool offerStays)
    {
        using var world = new TestWorld().WithStorage();
        var popup = TestPopup.Make();
        var adverts = new ScriptedAdverts { rewarded = advert };
        AdsManager.ins = adverts;
        world.LoseSong();

        world.Ui.ShowAdsRewardToRevival();
        world.Host.Step(2);

        // This way uses a plain rewarded advert, not the rewarded interstitial behind the offer's
        // own button.
        Assert.Equal(new[] { "rewarded" }, adverts.Requests);
        Assert.Equal(revived ? 1 : 0, world.Selection.numRevival);
        Assert.Equal(offerStays, TestWorld.Shown<ReplayGame>() is not null);
        Assert.Equal(offerStays, popup.IsShown);
        Assert.Equal(!revived && !offerStays, TestWorld.Shown<GameOverController>() is not null);
        if (offerStays)
            Assert.Equal(("ERROR", "No ads found. Please check your network connection and try again!"), (popup.Title, popup.Message));
    }

    /// <summary>
    /// Ten seconds exactly still counts as early, so it gives half of MAX_HEALTH.
    /// </summary>
    [Theory]
    [InlineData(8f, 0.5f)]
    [InlineData(10f, 0.5f)]
    [InlineData(40f, 1f)]
    public void The_free_revival_gives_half_health_within_the_song_s_first_ten_seconds_and_full_health_later(float songTime,
        float share)
    {
        using var world = new TestWorld().WithStorage().LoseSong();
        // The share depends on the music time when the button is clicked, so the time can be set
        // after the loss.
        world.Game.musicController!.SetTimePlayMusic(songTime);

        TestWorld.ClickButton("BtnFreeRevival");

        var bar = world.Game.healthBar!;
        Assert.Equal(bar.MAX_HEALTH * share, bar.currentHealth);
    }

    [Fact]
    public void With_both_revivals_used_the_next_loss_goes_straight_to_the_game_over_screen()
    {
        using var world = new TestWorld().WithStorage().LoseSong();
        world.Ui.gReplayScreen!.SetActive(false);
        // At the limit ShowRevivalOrGameOver passes over the offer and shows the game-over screen
        // in the same call, with no frame stepped.
        world.Selection.numRevival = GameConstants.MAX_REVIVALS;

        world.Game.ShowRevivalOrGameOver();

        Assert.Null(TestWorld.Shown<ReplayGame>());
        Assert.NotNull(TestWorld.Shown<GameOverController>());
        Assert.Contains("GameOver", world.Log.All());
    }

    /// <summary>The countdown shows 0 for its last second and ends once below it.</summary>
    private const double CountdownRunsOut = ReplayGame.CountdownSeconds + 1.5;
}
