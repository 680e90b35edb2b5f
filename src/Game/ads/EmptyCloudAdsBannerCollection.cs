namespace Quorvane.Ads;

/// <summary>The collection the banner cache gives when nothing usable is cached: no banners, always expired.</summary>
public class EmptyCloudAdsBannerCollection : CloudAdsBannerCollection
{
    public override bool Expired => true;
}
