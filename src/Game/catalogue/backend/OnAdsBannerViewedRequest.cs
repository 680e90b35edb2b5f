using Quorvane.Core;

namespace Quorvane.Catalogue;

/// <summary>The body of a view report: the shown banners' ids joined by ",".</summary>
public class OnAdsBannerViewedRequest : IJsonRecord
{
    public string rawBannerIds = "";
    public string gamePackageId = BackendSettings.ApplicationIdentifier;
    public string os = AdsBannerClient.Os;
}
