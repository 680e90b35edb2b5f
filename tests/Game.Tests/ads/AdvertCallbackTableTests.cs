/*
 * Runs advert requests against two simulated networks whose load and show results are chosen by
 * text settings. A theory row names the request, the settings, what the viewer does and the
 * callbacks expected in order. Ask turns the request name into a call on the advert manager and
 * logs each callback as a word, and the test then steps the host, acts on the panel if there is
 * one, and compares the joined log. A second theory checks which network served an interstitial,
 * through analytics and the panel's text.
 */
using Quorvane.Ads;
using Quorvane.Platform;

namespace Quorvane.Game.Tests.Ads;

/// <summary>
/// Both stand-in networks driven through every load and show outcome: each request's callbacks against the advert
/// control's table. <c>cb</c> once, <c>cbClose</c> only after <c>cb</c>(true); one rewarded outcome per request.
/// </summary>
public sealed class AdvertCallbackTableTests
{
    /// <summary>
    /// Settings are separated by spaces, so rows that add more to this constant must begin the
    /// addition with one.
    /// </summary>
    private const string NoRewarded = "first_rewarded_load=fail second_rewarded_load=fail";
    private const string NoInterstitial = "first_interstitial_load=fail second_interstitial_load=fail";

    /// <summary>
    /// The viewer column also says what should be on screen. "watch" and "leave" need a panel to
    /// act on, "none" means that no panel appears but callbacks may come later, and "at once" means
    /// that the outcome is due inside the call. A failed show differs by type: an interstitial
    /// still closes, a rewarded advert fails, and an interstitial standing in for a rewarded one
    /// gives success even when its own show fails.
    /// </summary>
    [Theory]
    // Interstitials: the first network, else the second; a show that fails after the call still closes.
    [InlineData("interstitial", "", "watch", "cb True,close")]
    [InlineData("interstitial", "", "leave", "cb True,close")]
    [InlineData("interstitial", "first_interstitial_show=fail", "none", "cb True,close")]
    [InlineData("interstitial", "first_interstitial_load=fail", "watch", "cb True,close")]
    [InlineData("interstitial", "first_interstitial_load=fail", "leave", "cb True,close")]
    [InlineData("interstitial", "first_interstitial_load=fail second_interstitial_show=unknown", "leave", "cb True,close")]
    [InlineData("interstitial", "first_interstitial_load=fail second_interstitial_show=fail", "none", "cb True,close")]
    [InlineData("interstitial", NoInterstitial, "none", "cb False")]
    [InlineData("interstitial", "first=unavailable second=unavailable", "none", "cb False")]
    // Rewarded adverts: the first network's, the second's, then an interstitial standing in (its close is the reward).
    [InlineData("rewarded", "", "watch", "success")]
    [InlineData("rewarded", "", "leave", "skip")]
    [InlineData("rewarded", "first_rewarded_show=fail", "none", "fail")]
    [InlineData("rewarded", "first_rewarded_load=fail", "watch", "success")]
    [InlineData("rewarded", "first_rewarded_load=fail", "leave", "skip")]
    [InlineData("rewarded", "first_rewarded_load=fail second_rewarded_show=unknown", "watch", "fail")]
    [InlineData("rewarded", "first_rewarded_load=fail second_rewarded_show=fail", "none", "fail")]
    [InlineData("rewarded", NoRewarded, "leave", "success")]
    [InlineData("rewarded", NoRewarded + " first_interstitial_show=fail", "none", "success")]
    [InlineData("rewarded", NoRewarded + " first_interstitial_load=fail", "leave", "success")]
    [InlineData("rewarded", NoRewarded + " first_interstitial_load=fail second_interstitial_show=fail", "none", "success")]
    [InlineData("rewarded", NoRewarded + " " + NoInterstitial, "at once", "fail")]
    [InlineData("rewarded", "first=unavailable second=unavailable", "at once", "fail")]
    // Rewarded interstitials: the first network only.
    [InlineData("rewarded interstitial", "", "watch", "success")]
    [InlineData("rewarded interstitial", "", "leave", "skip")]
    [InlineData("rewarded interstitial", "first_rewarded_interstitial_show=fail", "none", "fail")]
    [InlineData("rewarded interstitial", "first_rewarded_interstitial_load=fail", "at once", "fail")]
    public void Each_request_ends_in_the_callbacks_of_the_network_and_outcome_that_served_it(
        string request, string settings, string viewer, string expected)
    {
        // Removing empty entries matters for rows with no settings: splitting an empty string
        // would otherwise pass one empty setting instead of none.
        using var world = new TestWorld().WithAdverts(settings.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var outcomes = new List<string>();

        Ask(request, outcomes);
        // This check has to come before the first step, or a callback that arrives late would pass
        // as immediate.
        if (viewer == "at once")
            Assert.Equal(expected, string.Join(",", outcomes));
        world.Host.Step(2);
        // Checked in both directions: a panel must exist for "watch" and "leave", and must not
        // exist for the other two viewers.
        Assert.Equal(viewer is "watch" or "leave", world.AdvertPanel is not null);
        if (viewer == "watch")
            world.WatchAdvert();
        else if (viewer == "leave")
            world.CloseAdvert();
        // The extra seconds leave room for late or repeated callbacks. The joined text then fails
        // on a second "success" as well as on a missing or misplaced "close".
        world.Host.StepSeconds(3);

        Assert.Equal(expected, string.Join(",", outcomes));
        Assert.Null(world.AdvertPanel);
    }

    /// <summary>
    /// The third row fails both rewarded loads and still expects the first network, so a rewarded
    /// failure must not push interstitials to the second one.
    /// </summary>
    [Theory]
    [InlineData("", "first")]
    [InlineData("first_interstitial_load=fail", "second")]
    [InlineData(NoRewarded, "first")]
    [InlineData(NoRewarded + " first_interstitial_load=fail", "second")]
    public void The_second_network_serves_only_what_the_first_has_not_loaded(string settings, string network)
    {
        using var world = new TestWorld().WithAdverts(settings.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var analytics = new RecordingAnalytics();
        // Installed after set-up and before the request, so the recorder sees the show but none of
        // the events of the launch.
        AnalyticsServices.Current = analytics;

        // Both callbacks are null, which the manager must accept, as this test looks only at who
        // served the advert.
        AdsManager.ins.ShowAdsAndLoading(true, null, null);
        world.Host.Step(2);

        Assert.Equal(network, analytics.LastShownNetwork);
        Assert.Contains(network + " network", world.AdvertPanel!.GetComponentInChildren<Quorvane.Engine.Text>()!.Value);
    }

    private static void Ask(string request, List<string> outcomes)
    {
        var ads = AdsManager.ins;
        switch (request)
        {
            case "interstitial":
                ads.ShowAdsAndLoading(true, shown => outcomes.Add("cb " + shown), () => outcomes.Add("close"));
                break;
            case "rewarded":
                ads.ShowRewardedAd(() => outcomes.Add("success"), () => outcomes.Add("fail"), () => outcomes.Add("skip"), true);
                break;
            // Any request text other than the two above lands here, so a new kind of request needs
            // its own case before the default.
            default:
                ads.ShowRewardedInterstitialAd(() => outcomes.Add("success"), () => outcomes.Add("fail"), () => outcomes.Add("skip"));
                break;
        }
    }
}
