namespace Quorvane.Ads;

/// <summary>The item of the support banner.</summary>
public sealed class SupportAdsBannerItemController : CloudAdsBannerItemController
{
}
