using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>
/// A promo banner view. Nothing fetches promo banners yet, so the week banners stay empty unless something adds
/// to <see cref="listWeekBanner"/>; <see cref="SetData"/> shows a given record's text and keeps its link.
/// </summary>
public class BannerAds : Component
{
    private static readonly ContextValue<List<BannerData>> weekBanners = new(static () => new List<BannerData>());

    /// <summary>The week banners, in the order of the banner weeks after the last story week.</summary>
    public static List<BannerData> listWeekBanner => weekBanners.Value;

    public string id = "";
    public Text? txtContent;
    public string link = "";
    public bool isFilled;

    public void SetData(BannerData data)
    {
        link = data.url;
        if (txtContent is not null)
            txtContent.Value = data.text;
        isFilled = true;
    }
}
