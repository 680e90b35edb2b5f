/*
 * Follows the banner through the advert manager from load to show, hide and reload. A world with
 * adverts loads its banner during set-up, so tests start from a visible banner unless a setting
 * makes the load fail or adverts were removed before launch. The boolean given to the show and
 * hide calls changes which in-game rules apply, and the play scene theory covers those
 * combinations. Loading and scene changes need host steps before their results can be read.
 */
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Platform;

namespace Quorvane.Game.Tests.Ads;

/// <summary>The banner at the bottom of the screen: shown once loaded, the in-game rules, load failures and removed adverts.</summary>
public sealed class AdvertBannerTests
{
    [Fact]
    public void The_banner_shows_once_loaded_and_gives_the_banner_area_its_ratio_until_it_is_hidden()
    {
        using var world = new TestWorld().WithAdverts();
        var banner = AdsManager.ins.bannerView!;

        Assert.True(banner.IsVisible);
        Assert.True(world.Host.FindObject("StandInBanner")!.ActiveSelf);
        // The cast keeps the division from being done in integers, where 169 / 1080 would give 0
        // instead of about 0.156.
        Assert.Equal((float)banner.HeightPixels / banner.WidthPixels, BannerArea.heightDevideWidth);
        Assert.True(world.Host.Log.Contains("Banner size 1080x169"));

        AdsManager.ins.hideBannerView(true);
        Assert.False(world.Host.FindObject("StandInBanner")!.ActiveSelf);
        Assert.Equal(0f, BannerArea.heightDevideWidth);
        Assert.False(AdsManager.ins.IsBannerShown);
    }

    /// <summary>
    /// The forced show needs both conditions: the setting at 1 and at least 20 songs started. An
    /// unforced hide is ignored as soon as one of them holds, so just the row with 0 and 19 ends
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(0, 19, false, false)]
    [InlineData(0, 20, false, true)]
    [InlineData(1, 19, false, true)]
    [InlineData(1, 20, true, true)]
    public void In_the_play_scene_the_banner_shows_and_stays_only_as_the_in_game_settings_allow(
        int bannerInGame, int songsStarted, bool shows, bool staysOnUnforcedHide)
    {
        using var world = new TestWorld().WithAdverts();
        // The banner is already up after set-up, so it is hidden first; otherwise the show under
        // test could not be told from the earlier one.
        AdsManager.ins.hideBannerView(true);
        GameConstants.IS_BANNER_IN_GAME = bannerInGame;
        PlayStatsPrefs.SetSongPlayCount(songsStarted);
        OpenPlayScene(world);

        AdsManager.ins.showBannerView(true);
        Assert.Equal(shows, AdsManager.ins.IsBannerShown);
        Assert.Equal(!shows, world.Host.Log.Contains("Skip show banner ads in game because of config"));

        // In the rows with one condition met, the show above was refused, yet the banner ends up
        // visible. A show called with false is therefore not held back by that check.
        AdsManager.ins.showBannerView(false);
        AdsManager.ins.hideBannerView(false);
        Assert.Equal(staysOnUnforcedHide, AdsManager.ins.IsBannerShown);
        Assert.Equal(staysOnUnforcedHide, AdsManager.ins.bannerView!.IsVisible);
    }

    [Fact]
    public void A_banner_that_fails_to_load_is_dropped_and_asked_for_again_when_next_wanted()
    {
        using var world = new TestWorld().WithAdverts("first_banner_load=fail");
        var analytics = new RecordingAnalytics();
        AnalyticsServices.Current = analytics;
        Assert.Null(AdsManager.ins.bannerView);
        Assert.True(world.Host.Log.Contains("Fail to load banner No fill"));

        // The setting has to change before the next show, because that call starts the new load.
        world.SetAdvertSetting("first_banner_load=fill");
        // With no banner to show, the call reports a failed show and asks for a new one. The load
        // ends later, hence the second of stepping before the check.
        AdsManager.ins.showBannerView(false);
        Assert.Contains("design Ads:FailedShow:bannerView", analytics.Events);
        world.Host.StepSeconds(1);

        Assert.True(AdsManager.ins.bannerView!.IsVisible);
    }

    [Fact]
    public void After_removing_adverts_interstitials_are_refused_and_the_banner_hidden_while_rewarded_adverts_still_show()
    {
        using var world = new TestWorld().WithAdverts();
        AdsManager.ins.RemoveAdsSuccess();
        var outcomes = new List<string>();

        AdsManager.ins.ShowAdsAndLoading(true, shown => outcomes.Add("cb " + shown), () => outcomes.Add("close"));
        AdsManager.ins.ShowRewardedAd(() => outcomes.Add("success"), () => outcomes.Add("fail"), null, true);
        // The advert panel needs these steps to appear before it can be watched.
        world.Host.Step(2);
        Assert.False(AdsManager.ins.bannerView!.IsVisible);
        world.WatchAdvert();
        world.Host.Step(2);

        // A refused interstitial gives just "cb False" with no close after it, while the rewarded
        // advert still pays out.
        Assert.Equal(["cb False", "success"], outcomes);
    }

    [Fact]
    public void With_adverts_removed_before_launch_only_the_rewarded_advert_is_loaded()
    {
        using var world = new TestWorld().WithStorage();
        // The preference must be written before the adverts are set up, because the manager
        // decides at that point what to load.
        world.Prefs.SetInt("remove_ads", 1);
        world.WithAdverts();
        var ads = AdsManager.ins;

        Assert.True(ads.adsRemoved);
        Assert.True(ads.rewardedAd!.IsLoaded);
        Assert.Null(ads.interstitialAd);
        Assert.Null(ads.bannerView);
        Assert.False(ads.secondInterstitialReady || ads.secondRewardedReady);
    }

    /// <summary>
    /// Registers a bare scene object under the name of the play scene, so that the manager finds
    /// itself in game without a real level. Registration has to come before LoadScene, and the
    /// steps let the change of scene finish.
    /// </summary>
    private static void OpenPlayScene(TestWorld world)
    {
        new SceneObject("LevelController").AddComponent<LevelController>();
        SceneManager.Register(LevelController.GetSceneGameName(), () => new SceneObject("Play"));
        SceneManager.LoadScene(LevelController.GetSceneGameName());
        world.Host.Step(2);
    }
}
