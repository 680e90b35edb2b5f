using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>
/// One promo-banner slot: a panel with the background picture, the banner picture and the text, hidden until a
/// record is chosen for it. A click on the panel is the banner's click; the close button hides the panel and, for
/// the full-screen slot, brings the advert banner back.
/// </summary>
internal static class PromoBannerTemplate
{
    public const int SortingOrder = 910;

    public static SceneObject Build()
    {
        var root = AdsUi.Root(AdsTemplates.PromoBanner, SortingOrder);
        var banner = root.AddComponent<BannerAds>();
        var panel = AdsUi.Box("Show", root.Transform, AdsUi.Centre, Vector2.Zero, new Vector2(960, 1280), "sprites/ui/panel-dark");
        var bg = SceneObject.CreateUI("Background", panel.Transform);
        bg.RectTransform!.Stretch();
        banner.imageBg = bg.AddComponent<Image>();
        banner.imageBg.RaycastTarget = false;
        bg.SetActive(false);
        var picture = SceneObject.CreateUI("Picture", panel.Transform);
        picture.RectTransform!.Place(AdsUi.Centre, AdsUi.Centre, AdsUi.Centre, new Vector2(0, 160), new Vector2(720, 720));
        banner.image = picture.AddComponent<Image>();
        banner.image.RaycastTarget = false;
        banner.text = AdsUi.Words("Text", panel.Transform, AdsUi.Bottom, new Vector2(0, 200), new Vector2(880, 220), 52);
        panel.AddComponent<Button>().OnClick.AddListener(banner.OnClick);
        var close = AdsUi.Action("Close", panel.Transform, AdsUi.TopRight, new Vector2(-30, -30), new Vector2(120, 120), "sprites/ui/button-cancel", "X");
        close.SceneObject.RectTransform!.Pivot = AdsUi.TopRight;
        close.OnClick.AddListener(() =>
        {
            panel.SetActive(false);
            banner.Close();
        });
        banner.gShow = panel;
        panel.SetActive(false);
        return root;
    }
}
