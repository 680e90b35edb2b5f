using Quorvane.Core;

namespace Quorvane.Ads;

/// <summary>The house banners downloaded from the backend, with their order and the moment the collection was made.</summary>
public class CloudAdsBannerCollection : IJsonRecord
{
    public RawCloudAdsBanner[] banners = Array.Empty<RawCloudAdsBanner>();
    public string[] bannerOrders = Array.Empty<string>();
    public string savedDate = UiFormatUtils.FormatDateTime(DateTime.Now);
}
