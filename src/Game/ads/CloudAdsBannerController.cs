using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>
/// Shows a scene's house banners once the remote settings have arrived, and only while "UNAB" is below 1,
/// "ISSHADSPU" above 0 and "ISCLLAPI" above 0: the saved collection while it is younger than a day, otherwise a
/// fresh one from the banner service (then saved). The best banner of each kind goes on its item and the shown
/// banners are reported as viewed. It acts once in its life.
/// </summary>
public class CloudAdsBannerController : Component
{
    public CloudAdsBannerItemController? fullScreenAdsBanner;
    public CloudAdsBannerItemController? homeAdsBanner;
    public CloudAdsBannerItemController? supportAdsBanner;
    private bool acted;

    protected override void Update()
    {
        if (acted || RemoteConfig.ins is not { isLoad: true })
            return;
        acted = true;
        if (GameConstants.USE_CONFIG_BANNERS >= 1 || GameConstants.IS_SHOW_ADS_PROMOTION <= 0 || GameConstants.IS_CALL_API <= 0)
            return;
        var saved = StorageServices.Instance.GetAdsBannerStore().Load();
        if (saved.Expired)
        {
            ApplicationClient.Instance.AdsBannerClient.GetBanners(OnGotBanners, OnGetBannersFailed);
            return;
        }
        Log.Info("LOAD BANNER FROM CACHE: " + UiFormatUtils.ToJson(saved));
        OnGotBannersSuccessfully(saved);
    }

    private void OnGotBanners(CloudAdsBannerCollection collection)
    {
        OnGotBannersSuccessfully(collection);
        StorageServices.Instance.GetAdsBannerStore().Save(collection);
    }

    /// <summary>A failed answer (connection, status or body) shows nothing and leaves the saved collection as it was.</summary>
    private static void OnGetBannersFailed() => Log.Error("Could not get banner");

    private void OnGotBannersSuccessfully(CloudAdsBannerCollection collection)
    {
        Log.Info(UiFormatUtils.ToJson(collection));
        var shown = new[]
        {
            (Item: fullScreenAdsBanner, Banner: collection.GetBanner<HomeFullScreenAdsBanner>()),
            (Item: homeAdsBanner, Banner: collection.GetBanner<HomeAdsBanner>()),
            (Item: supportAdsBanner, Banner: collection.GetBanner<SupportAdsBanner>()),
        }.Where(pair => pair.Banner is not EmptyBanner).ToList();
        foreach (var (item, banner) in shown)
            item?.Show(banner);
        var ids = string.Join(",", shown.Select(pair => pair.Banner.Id).Where(id => id.Length > 0));
        if (ids.Length > 0)
            ApplicationClient.Instance.AdsBannerClient.ReportView(new OnAdsBannerViewedRequest { rawBannerIds = ids });
    }
}
