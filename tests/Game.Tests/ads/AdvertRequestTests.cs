/*
 * Drives AdsManager through a TestWorld whose adverts are simulated by named settings, such as
 * "first_rewarded_load=fail". Most tests pass callbacks that append a word to one list, then
 * compare the whole list, so a missing, doubled or misplaced callback fails the test. Requests
 * only move on when the host is stepped, and the advert panel is then ended through WatchAdvert or
 * CloseAdvert. The two console tests turn the development build on before adverts are set up and
 * then check what the typed command changed.
 */
using Quorvane.Ads;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Game.Tests.Ads;

/// <summary>Requests that meet another one, or nothing loaded, keep one outcome each.</summary>
public sealed class AdvertRequestTests
{
    [Fact]
    public void A_rewarded_request_replaced_by_a_newer_one_fails_and_only_the_newer_one_hears_its_own_advert()
    {
        using var world = new TestWorld().WithAdverts();
        var outcomes = new List<string>();
        AdsManager.ins.ShowRewardedAd(() => outcomes.Add("A success"), () => outcomes.Add("A fail"), () => outcomes.Add("A skip"), true);
        // The steps let the advert reach the screen; without them AdvertPanel would have nothing
        // to hand over. The panel is kept because the second request brings up its own, and the
        // test must still be able to close the old one.
        world.Host.Step(2);
        var first = world.AdvertPanel!;

        AdsManager.ins.ShowRewardedAd(() => outcomes.Add("B success"), () => outcomes.Add("B fail"), () => outcomes.Add("B skip"), true);
        world.Host.Step(2);
        Assert.Equal(["A fail"], outcomes);
        // Closing the replaced panel must add nothing: request A has already had its one outcome,
        // and a late "A skip" or a stray call to B's callbacks would show up in the list.
        first.Close();
        world.Host.StepSeconds(1);
        Assert.Equal(["A fail"], outcomes);

        world.WatchAdvert();
        world.Host.Step(2);
        Assert.Equal(["A fail", "B success"], outcomes);
    }

    [Fact]
    public void An_interstitial_asked_while_another_is_on_screen_is_refused_and_the_first_still_closes()
    {
        using var world = new TestWorld().WithAdverts();
        var outcomes = new List<string>();
        AdsManager.ins.ShowAdsAndLoading(true, shown => outcomes.Add("A " + shown), () => outcomes.Add("A close"));
        world.Host.StepSeconds(2);

        AdsManager.ins.ShowAdsAndLoading(true, shown => outcomes.Add("B " + shown), () => outcomes.Add("B close"));
        world.CloseAdvert();
        world.Host.Step(2);

        // The refusal of B is told through its first callback with False, and its close callback
        // is not called. A's close comes last because CloseAdvert runs after B was refused.
        Assert.Equal(["A True", "B False", "A close"], outcomes);
    }

    [Fact]
    public void No_interstitial_stands_in_for_a_rewarded_advert_while_another_interstitial_is_on_screen()
    {
        using var world = new TestWorld().WithAdverts("first_rewarded_load=fail", "second_rewarded_load=fail");
        var outcomes = new List<string>();
        AdsManager.ins.ShowAdsAndLoading(true, shown => outcomes.Add("cb " + shown), () => outcomes.Add("close"));
        world.Host.StepSeconds(2);

        AdsManager.ins.ShowRewardedAd(() => outcomes.Add("success"), () => outcomes.Add("fail"), null, true);
        world.CloseAdvert();
        world.Host.Step(2);

        Assert.Equal(["cb True", "fail", "close"], outcomes);
    }

    [Fact]
    public void With_nothing_loaded_a_rewarded_request_fails_at_once_and_a_later_one_works_once_adverts_load()
    {
        using var world = new TestWorld().WithAdverts("first_rewarded_load=fail", "second_rewarded_load=fail",
            "first_interstitial_load=fail", "second_interstitial_load=fail");
        var outcomes = new List<string>();
        AdsManager.ins.ShowRewardedAd(() => outcomes.Add("success"), () => outcomes.Add("fail"), null, true);
        // No step is taken between the request and this check, so the failure has to arrive inside
        // the call itself and not on a later frame.
        Assert.Equal(["fail"], outcomes);
        Assert.True(world.Host.Log.Contains("No RewardedVideo available"));

        // Only the first network's rewarded load is turned to fill; the other three keep failing,
        // so the success below can come from nowhere else. The second that follows gives a new
        // load time to finish.
        world.SetAdvertSetting("first_rewarded_load=fill");
        world.Host.StepSeconds(1);
        AdsManager.ins.ShowRewardedAd(() => outcomes.Add("success"), () => outcomes.Add("fail"), null, true);
        world.Host.Step(2);
        world.WatchAdvert();
        world.Host.Step(2);

        Assert.Equal(["fail", "success"], outcomes);
    }

    [Fact]
    public void The_rewarded_interstitial_is_not_ready_until_the_load_it_starts_has_ended()
    {
        using var world = new TestWorld().WithAdverts("first_rewarded_interstitial_load=fail");
        Assert.False(AdsManager.ins.IsRewardedInterstitialAdReady());

        world.SetAdvertSetting("first_rewarded_interstitial_load=fill");
        // Still false although the setting now fills: asking starts a load, and the answer stays
        // false until that load is over. The step below runs a tenth of a second past the default
        // load time so that the end is surely reached.
        Assert.False(AdsManager.ins.IsRewardedInterstitialAdReady());
        world.Host.StepSeconds(StandInAdSettings.DefaultLoadSeconds + 0.1);

        Assert.True(AdsManager.ins.IsRewardedInterstitialAdReady());
    }

    [Theory]
    [InlineData("rewarded", "success", true)]
    [InlineData("rewarded", "skip", false)]
    [InlineData("rewarded interstitial", "skip", false)]
    [InlineData("rewarded interstitial", "success", true)]
    public void The_loading_overlay_ends_with_every_outcome_except_a_rewarded_interstitial_success_which_its_caller_ends(
        string request, string outcome, bool watch)
    {
        using var world = new TestWorld().WithAdverts();
        // All callbacks are null, so nothing in the test can remove the overlay. Whatever takes it
        // away is the advert code itself, and a request without callbacks must also run through.
        if (request == "rewarded")
            AdsManager.ins.ShowRewardedAd(null, null, null, true);
        else
            AdsManager.ins.ShowRewardedInterstitialAd(null, null, null);
        world.Host.Step(2);
        Assert.NotNull(EngineObject.FindObjectOfType<Quorvane.Menus.AlphaLoading>());
        if (watch)
            world.WatchAdvert();
        else
            world.CloseAdvert();
        world.Host.StepSeconds(1);

        // Only one of the four cases leaves the overlay up. A watched rewarded interstitial hands
        // that duty to its caller, and here no caller does it, so the overlay is still found a
        // second later.
        var overlayStays = request == "rewarded interstitial" && outcome == "success";
        Assert.Equal(overlayStays, EngineObject.FindObjectOfType<Quorvane.Menus.AlphaLoading>() is not null);
    }

    [Fact]
    public void The_developer_console_sets_a_stand_in_setting_in_the_store()
    {
        using var world = new TestWorld();
        Quorvane.Core.DevelopmentBuild.IsEnabled = true;
        world.WithAdverts();

        // The two words after "ads" become a stored key and its value: "first_interstitial_show"
        // is saved behind the prefix "standin_ads_" with the value "fail".
        Quorvane.Core.DeveloperConsole.Execute("ads first_interstitial_show fail");
        var outcomes = new List<string>();
        AdsManager.ins.ShowAdsAndLoading(true, shown => outcomes.Add("cb " + shown), () => outcomes.Add("close"));
        world.Host.Step(3);

        Assert.Equal("fail", world.Prefs.GetString("standin_ads_first_interstitial_show"));
        // A show that fails still reports True and then close, so a caller waiting for the close
        // callback is not left hanging, though no panel is up.
        Assert.Equal(["cb True", "close"], outcomes);
        Assert.Null(world.AdvertPanel);
    }

    [Fact]
    public void The_developer_console_can_forget_the_loaded_adverts_so_the_second_network_serves()
    {
        using var world = new TestWorld();
        Quorvane.Core.DevelopmentBuild.IsEnabled = true;
        world.WithAdverts();

        // Dropping the loaded adverts leaves the first network with nothing ready, so the rewarded
        // request falls to the second one, whose name is read from the panel's text. The
        // interstitial is dropped as well, hence the null check at the end.
        Quorvane.Core.DeveloperConsole.Execute("adsempty");
        AdsManager.ins.ShowRewardedAd(null, null, null, true);
        world.Host.Step(2);

        Assert.Contains("second network", world.AdvertPanel!.GetComponentInChildren<Text>()!.Value);
        Assert.Null(AdsManager.ins.interstitialAd);
    }
}
