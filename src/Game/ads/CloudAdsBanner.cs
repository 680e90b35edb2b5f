using Quorvane.Catalogue;
using Quorvane.Core;

namespace Quorvane.Ads;

/// <summary>A house banner of one kind, made from its record each time the collection's banners are read.</summary>
public abstract class CloudAdsBanner
{
    public string Id { get; init; } = "";
    public string AdsId { get; init; } = "";
    public string Content { get; init; } = "";
    public string GameUrl { get; init; } = "";
    public string BackgroundUrl { get; init; } = "";
    public string IconUrl { get; init; } = "";

    /// <summary>True until the banner has been clicked, in this run or an earlier one.</summary>
    public bool Available => !StorageServices.Instance.GetAdsBannerStore().IsClicked(Id);

    public bool HasBackground => !string.IsNullOrEmpty(BackgroundUrl);

    /// <summary>Stores the clicked flag, so the banner is not offered again, and reports the click.</summary>
    public void OnClick()
    {
        StorageServices.Instance.GetAdsBannerStore().MarkClicked(Id);
        ApplicationClient.Instance.AdsBannerClient.ReportClick(new OnAdsBannerClickedRequest { bannerId = Id });
    }
}
