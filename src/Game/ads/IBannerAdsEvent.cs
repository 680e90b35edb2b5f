namespace Quorvane.Ads;

/// <summary>Analytics event of a house-banner click.</summary>
public interface IBannerAdsEvent : IAnalyticsEvent
{
    void OnBannerClicked(string? banner);
}
