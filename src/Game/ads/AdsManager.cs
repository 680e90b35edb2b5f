using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>
/// The advert control the game asks for interstitials, rewarded adverts and the banner. No advert network is
/// wired yet, so none is ever available: every caller takes its no-advert path at once.
/// </summary>
public sealed class AdsManager
{
    public static AdsManager ins => EngineContext.Current.Services.GetOrAdd(static () => new AdsManager());

    public bool IsRewardedInterstitialAdReady => false;

    /// <summary>Shows an interstitial when one is loaded and its pacing allows; with none, <paramref name="onShown"/> gets false.</summary>
    public void ShowAdsAndLoading(bool isMain, Action<bool>? onShown, Action? onClosed) => onShown?.Invoke(false);

    public void showBannerView(bool value)
    {
    }

    public void hideBannerView(bool value)
    {
    }

    /// <summary>Shows a rewarded advert; with none to show, <paramref name="onFail"/> runs at once.</summary>
    public void ShowRewardedAd(Action? onSuccess, Action? onFail, Action? onSkip, bool hideLoading)
    {
        hideBannerView(false);
        Log.Info("No RewardedVideo available");
        onFail?.Invoke();
    }
}
