using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>
/// The advert control the game asks for interstitials, rewarded adverts and the banner. No advert network is
/// wired yet, so none is ever available: every caller takes its no-advert path at once, and the banner is only a
/// shown or hidden flag. A network (or a test) replaces it through <see cref="ins"/>.
/// </summary>
public class AdsManager
{
    public static AdsManager ins
    {
        get => Services.GetOrAdd(static () => new AdsManager());
        set => Services.Set(value);
    }

    public bool IsBannerShown { get; private set; }

    /// <summary>True when a rewarded interstitial is held; none is until a network is wired.</summary>
    public virtual bool IsRewardedInterstitialAdReady() => false;

    /// <summary>Shows the held rewarded interstitial; with none held, <paramref name="failCb"/> runs at once.</summary>
    public virtual void ShowRewardedInterstitialAd(Action? successCb, Action? failCb, Action? skipCb) => failCb?.Invoke();

    /// <summary>Shows an interstitial when one is ready: <paramref name="onShown"/>(true), then <paramref name="onClosed"/> when it closes; otherwise only <paramref name="onShown"/>(false).</summary>
    public virtual void ShowAdsAndLoading(bool isMain, Action<bool>? onShown, Action? onClosed) => onShown?.Invoke(false);

    public void showBannerView(bool checkGameScene) => IsBannerShown = true;

    public void hideBannerView(bool value) => IsBannerShown = false;

    /// <summary>Shows a rewarded advert; with none to show, <paramref name="onFail"/> runs at once.</summary>
    public virtual void ShowRewardedAd(Action? onSuccess, Action? onFail, Action? onSkip, bool hideLoading)
    {
        hideBannerView(false);
        Log.Info("No RewardedVideo available");
        onFail?.Invoke();
    }

    private static HostServices Services => EngineContext.Current.Services;
}
