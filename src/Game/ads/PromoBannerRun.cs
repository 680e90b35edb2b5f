namespace Quorvane.Ads;

/// <summary>What the promo banners of one run share: the list, the week banners and the run's flags.</summary>
internal sealed class PromoBannerRun
{
    public List<BannerData>? listBanner;
    public List<BannerData> listWeekBanner = new();
    public bool hasRequested;
    public bool fullScreenShown;
    public string appKey = "";
}
