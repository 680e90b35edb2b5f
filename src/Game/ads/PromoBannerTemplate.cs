using System.Numerics;
using Quorvane.Engine;
using Quorvane.Ui;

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
        var root = UiBuilder.Canvas(AdsTemplates.PromoBanner, SortingOrder);
        var banner = root.AddComponent<BannerAds>();
        var panel = UiBuilder.Box(root.Transform, "Show", Vector2.Zero, new Vector2(960, 1280), "sprites/ui/panel-dark");
        var bg = SceneObject.CreateUI("Background", panel.Transform);
        bg.RectTransform!.Stretch();
        banner.imageBg = bg.AddComponent<Image>();
        banner.imageBg.RaycastTarget = false;
        bg.SetActive(false);
        var picture = UiBuilder.Rect(panel.Transform, "Picture", new Vector2(0, 160), new Vector2(720, 720));
        banner.image = picture.AddComponent<Image>();
        banner.image.RaycastTarget = false;
        banner.text = UiBuilder.Framed(panel.Transform, "Text", new Vector2(0, 200), new Vector2(880, 220), 52, UiBuilder.Bottom);
        panel.AddComponent<Button>().OnClick.AddListener(banner.OnClick);
        var close = UiBuilder.Button(panel.Transform, "Close", new Vector2(-30, -30), new Vector2(120, 120), "X", null, "sprites/ui/button-cancel", 44, anchor: UiBuilder.TopRight);
        close.SceneObject.RectTransform!.Pivot = UiBuilder.TopRight;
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
