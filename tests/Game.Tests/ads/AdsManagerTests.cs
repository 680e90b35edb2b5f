/*
 * Asks the advert manager for adverts in a world set up without a network, and records the
 * callbacks as text so that their order and number can be compared.
 */
using Quorvane.Ads;

namespace Quorvane.Game.Tests.Ads;

/// <summary>With no advert network, every request takes its no-advert path at once.</summary>
public sealed class AdsManagerTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void No_interstitial_is_shown_and_none_ever_closes()
    {
        var outcomes = new List<string>();

        AdsManager.ins.ShowAdsAndLoading(true, shown => outcomes.Add("shown " + shown), () => outcomes.Add("closed"));
        // A second of stepping gives a late close callback time to arrive, so its absence from the
        // list means something.
        world.Host.StepSeconds(1);

        Assert.Equal(["shown False"], outcomes);
        Assert.False(AdsManager.ins.IsRewardedInterstitialAdReady());
    }

    [Fact]
    public void A_rewarded_advert_fails_at_once_and_says_so()
    {
        var outcomes = new List<string>();

        AdsManager.ins.ShowRewardedAd(() => outcomes.Add("success"), () => outcomes.Add("fail"), () => outcomes.Add("skip"), true);

        // Checked without stepping the host: the failure has to arrive inside the call.
        Assert.Equal(["fail"], outcomes);
        Assert.True(world.Host.Log.Contains("No RewardedVideo available"));
    }
}
