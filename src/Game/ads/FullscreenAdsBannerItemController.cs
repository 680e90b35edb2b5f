namespace Quorvane.Ads;

/// <summary>The item of the home screen's full-screen banner.</summary>
public sealed class FullscreenAdsBannerItemController : CloudAdsBannerItemController
{
}
