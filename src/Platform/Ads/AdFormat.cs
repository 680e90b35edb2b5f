namespace Quorvane.Platform;

/// <summary>The kinds of advert the stand-in networks serve.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}
