using System.Text.Json;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Ads;

/// <summary>
/// The item that shows one house banner: its text, its icon and, when it has one, its background picture,
/// downloaded without the picture cache when the item first shows. A click records the click (the banner is not
/// offered again), opens the banner's address and sends the click event.
/// </summary>
public abstract class CloudAdsBannerItemController : Component
{
    public ImageLoader? iconLoader;
    public Text? content;
    public ImageLoader? backgroundLoader;
    public CloudAdsBanner? banner;
    private bool picturesAsked;

    public void Show(CloudAdsBanner shown)
    {
        Log.Info("SHOW Banner: " + JsonSerializer.Serialize(shown, shown.GetType()));
        banner = shown;
        if (content is not null)
            content.Value = shown.Content;
        SceneObject.SetActive(true);
        LoadPictures();
    }

    public void OnClick()
    {
        if (banner is null)
            return;
        banner.OnClick();
        StoreServices.UrlOpener.Open(banner.GameUrl);
        AnalyticsReporters.Instance.BannerAd.OnBannerClicked(banner.AdsId);
    }

    protected override void OnEnable() => LoadPictures();

    private void LoadPictures()
    {
        if (picturesAsked || banner is null || !SceneObject.ActiveInHierarchy)
            return;
        picturesAsked = true;
        iconLoader?.LoadFromUrlWithoutCache(banner.IconUrl);
        if (banner.HasBackground)
            backgroundLoader?.LoadFromUrlWithoutCache(banner.BackgroundUrl);
    }
}
