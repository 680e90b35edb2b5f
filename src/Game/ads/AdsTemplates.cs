using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>
/// The advert pieces a screen puts up, each a template registered with its default builder on first use (a scene
/// that registers its own under the same name replaces it). A screen calls the operation for the piece it wants.
/// </summary>
public static class AdsTemplates
{
    public const string HouseBanners = "ads/house-banners";
    public const string CommonPopup = "ads/common-popup";
    public const string RatePopup = "ads/rate-popup";
    public const string ContactNotice = "ads/contact-notice";
    public const string PromoBanner = "ads/promo-banner";

    public static Template Get(string name)
    {
        if (Templates.Get(name) is { } registered)
            return registered;
        Func<SceneObject> build = name switch
        {
            HouseBanners => HouseBannerTemplate.Build,
            CommonPopup => PopupTemplates.CommonPopupCanvas,
            RatePopup => PopupTemplates.RatePopupCanvas,
            ContactNotice => PopupTemplates.ContactNoticeCanvas,
            PromoBanner => PromoBannerTemplate.Build,
            _ => throw new ArgumentException("no advert template named " + name, nameof(name)),
        };
        return Templates.Register(name, build);
    }

    /// <summary>The screen's house banners (shown once the remote settings allow them), as a root of the scene.</summary>
    public static CloudAdsBannerController ShowHouseBanners() => Place<CloudAdsBannerController>(HouseBanners);

    /// <summary>
    /// The promo banner of a slot ("home-fullscreen", "result-" + a week…), shown once the run's list holds a
    /// record for it; <paramref name="loadFromServer"/> lets this slot start the run's fetch.
    /// </summary>
    public static BannerAds ShowBanners(string slot, bool loadFromServer = true)
    {
        var banner = Place<BannerAds>(PromoBanner);
        banner.id = slot;
        banner.isLoadFromServer = loadFromServer;
        return banner;
    }

    /// <summary>The scene's message box, hidden until shown; the latest one placed is <c>CommonPopup.ins</c>.</summary>
    public static Menus.CommonPopup PlaceCommonPopup() => Place<Menus.CommonPopup>(CommonPopup);

    /// <summary>The rate prompt at its hidden place; the screen binds <see cref="Ads.RatePopup.RandomShow"/> where it wants it.</summary>
    public static Ads.RatePopup PlaceRatePopup() => Place<Ads.RatePopup>(RatePopup);

    /// <summary>The contact notice, which shows itself when the device's country is listed.</summary>
    public static NoticeContactAdmin PlaceContactNotice() => Place<NoticeContactAdmin>(ContactNotice);

    private static T Place<T>(string name) where T : Component => Get(name).Instantiate().GetComponentInChildren<T>(true)!;
}
