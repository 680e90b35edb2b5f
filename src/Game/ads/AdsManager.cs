using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>
/// The advert control of the running world. No advert network is wired in yet, so no interstitial is ever
/// available: every request reports that none was shown, and the banner is only a shown or hidden flag.
/// A network (or a test) replaces it through <see cref="ins"/>.
/// </summary>
public class AdsManager
{
    public static AdsManager ins
    {
        get => Services.GetOrAdd(static () => new AdsManager());
        set => Services.Set(value);
    }

    public bool IsBannerShown { get; private set; }

    public virtual bool IsRewardedInterstitialAdReady() => false;

    /// <summary>Shows an interstitial when one is ready: <paramref name="onShown"/>(true), then <paramref name="onClosed"/> when it closes; otherwise only <paramref name="onShown"/>(false).</summary>
    public virtual void ShowAdsAndLoading(bool isMain, Action<bool>? onShown, Action? onClosed) => onShown?.Invoke(false);

    public void showBannerView(bool checkGameScene) => IsBannerShown = true;

    public void hideBannerView(bool flag) => IsBannerShown = false;

    private static HostServices Services => EngineContext.Current.Services;
}
