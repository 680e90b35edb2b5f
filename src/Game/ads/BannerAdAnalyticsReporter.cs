namespace Quorvane.Ads;

/// <summary>A house-banner click as the design event "BannerAds:Click-" + the banner's text.</summary>
public sealed class BannerAdAnalyticsReporter : IBannerAdsEvent
{
    public const string ClickPrefix = "BannerAds:Click-";

    public void OnBannerClicked(string? banner) => DesignEventReporter.Current.Send(ClickPrefix + banner);
}
