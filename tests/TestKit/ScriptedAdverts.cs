using System.Collections;
using Quorvane.Ads;
using Quorvane.Core;

namespace Quorvane.TestKit;

/// <summary>
/// An advert control whose rewarded adverts end as the test says, one frame after the request as a network
/// answers (an unavailable one fails inside the call); interstitials show only when <see cref="interstitialReady"/>,
/// and close when the test says so. Every request is kept by kind.
/// </summary>
public sealed class ScriptedAdverts : AdsManager
{
    public AdvertOutcome rewarded = AdvertOutcome.Unavailable;
    public AdvertOutcome rewardedInterstitial = AdvertOutcome.Unavailable;
    public bool rewardedInterstitialReady;
    public bool interstitialReady;

    private Action? pendingClose;

    public List<string> Requests { get; } = new();

    public override bool IsRewardedInterstitialAdReady() => rewardedInterstitialReady;

    public override void ShowRewardedInterstitialAd(Action? successCb, Action? failCb, Action? skipCb)
    {
        Requests.Add("rewarded interstitial");
        Answer(rewardedInterstitial, successCb, failCb, skipCb);
    }

    public override void ShowRewardedAd(Action? onSuccess, Action? onFail, Action? onSkip, bool hideLoading)
    {
        Requests.Add("rewarded");
        Answer(rewarded, onSuccess, onFail, onSkip);
    }

    public override void ShowAdsAndLoading(bool isMain, Action<bool>? onShown, Action? onClosed)
    {
        Requests.Add(isMain ? "interstitial" : "interstitial not main");
        if (interstitialReady)
            pendingClose = onClosed;
        onShown?.Invoke(interstitialReady);
    }

    /// <summary>The interstitial on screen closes.</summary>
    public void CloseInterstitial()
    {
        var close = pendingClose;
        pendingClose = null;
        close?.Invoke();
    }

    private static void Answer(AdvertOutcome outcome, Action? success, Action? fail, Action? skip)
    {
        var callback = outcome switch
        {
            AdvertOutcome.Granted => success,
            AdvertOutcome.Skipped => skip,
            _ => fail,
        };
        if (outcome == AdvertOutcome.Unavailable)
            callback?.Invoke();
        else
            CoroutineRunner.Start(AfterAFrame(callback));
    }

    private static IEnumerator AfterAFrame(Action? callback)
    {
        yield return null;
        callback?.Invoke();
    }
}
