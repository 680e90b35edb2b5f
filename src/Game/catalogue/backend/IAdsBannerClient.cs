using Quorvane.Ads;

namespace Quorvane.Catalogue;

/// <summary>The house-banner service: the banner list, and the click and view reports.</summary>
public interface IAdsBannerClient
{
    void GetBanners(Action<CloudAdsBannerCollection> onSuccess, Action onFailed);

    void ReportClick(OnAdsBannerClickedRequest request);

    void ReportView(OnAdsBannerViewedRequest request);
}
