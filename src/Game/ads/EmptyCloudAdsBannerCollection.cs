namespace Quorvane.Ads;

/// <summary>The collection the banner cache gives when nothing usable is cached.</summary>
public class EmptyCloudAdsBannerCollection : CloudAdsBannerCollection
{
}
