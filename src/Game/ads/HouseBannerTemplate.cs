/*
 * Builds the canvas of house banners in code and returns its root. Build makes one item per banner
 * kind through Item, which creates the box, fills the item's picture and text fields and wires the
 * click, then stores each item in the controller added to the root. The root stays active while
 * the boxes start inactive, so showing a banner means activating its item's object.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Ui;

namespace Quorvane.Ads;

/// <summary>
/// The house banners of a screen: the controller and its three items, hidden until given a banner. The
/// full-screen item covers the screen and has a close button; the home banner is a strip near the bottom; the
/// support banner a box at the top right.
/// </summary>
internal static class HouseBannerTemplate
{
    /// <summary>
    /// Lower than the 910 of PromoBannerTemplate and the 950 of PopupTemplates, which keeps the
    /// three kinds of canvas in a fixed order.
    /// </summary>
    public const int SortingOrder = 900;

    public static SceneObject Build()
    {
        var root = UiBuilder.Canvas(AdsTemplates.HouseBanners, SortingOrder);
        root.RectTransform!.Stretch();
        var controller = root.AddComponent<CloudAdsBannerController>();

        var full = Item<FullscreenAdsBannerItemController>("FullScreen", root.Transform, UiBuilder.Centre, Vector2.Zero, new Vector2(1080, 1920),
            iconSize: new Vector2(480, 480), iconAt: new Vector2(0, 200), textAt: new Vector2(0, -200), textSize: new Vector2(960, 300));
        // Stretching replaces the 1080 by 1920 box size given above; the background picture inside
        // was already made with that fixed size.
        full.SceneObject.RectTransform!.Stretch();
        var close = UiBuilder.Button(full.Transform, "Close", new Vector2(-40, -40), new Vector2(140, 140), "X", null, "sprites/ui/button-cancel", 44, anchor: UiBuilder.TopRight);
        // With the pivot in its own top right corner, the button's offset of -40 is the gap
        // between that corner and the panel's.
        close.SceneObject.RectTransform!.Pivot = UiBuilder.TopRight;
        close.OnClick.AddListener(() => full.SceneObject.SetActive(false));
        controller.fullScreenAdsBanner = full;

        controller.homeAdsBanner = Item<HomeAdsBannerItemController>("Home", root.Transform, UiBuilder.Bottom, new Vector2(0, 260), new Vector2(1000, 220),
            iconSize: new Vector2(180, 180), iconAt: new Vector2(-380, 0), textAt: new Vector2(100, 0), textSize: new Vector2(740, 200));
        controller.supportAdsBanner = Item<SupportAdsBannerItemController>("Support", root.Transform, UiBuilder.TopRight, new Vector2(-190, -320), new Vector2(300, 300),
            iconSize: new Vector2(160, 160), iconAt: new Vector2(0, 40), textAt: new Vector2(0, -100), textSize: new Vector2(280, 80));
        return root;
    }

    private static T Item<T>(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        Vector2 iconSize, Vector2 iconAt, Vector2 textAt, Vector2 textSize) where T : CloudAdsBannerItemController, new()
    {
        var box = UiBuilder.Box(parent, name, position, size, "sprites/ui/panel-dark", anchor: anchor);
        var item = box.AddComponent<T>();
        item.backgroundLoader = UiBuilder.Picture(box.Transform, "Background", Vector2.Zero, size, UiBuilder.Centre);
        item.iconLoader = UiBuilder.Picture(box.Transform, "Icon", iconAt, iconSize, UiBuilder.Centre);
        // The height picks the font size: the full-screen item's 1920 gives 56, the strip's 220
        // and the support box's 300 give 36.
        item.content = UiBuilder.Framed(box.Transform, "Content", textAt, textSize, size.Y > 400 ? 56 : 36, UiBuilder.Centre);
        box.AddComponent<Button>().OnClick.AddListener(item.OnClick);
        box.SetActive(false);
        return item;
    }
}
