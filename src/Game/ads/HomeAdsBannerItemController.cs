namespace Quorvane.Ads;

/// <summary>The item of the home screen's banner.</summary>
public sealed class HomeAdsBannerItemController : CloudAdsBannerItemController
{
}
