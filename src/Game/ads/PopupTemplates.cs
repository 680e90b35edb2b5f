/*
 * Assembles three popup canvases in code and hands back each root with its component's fields
 * already filled. The message box and the contact notice hide an inner object and keep the root
 * active, whereas the rate prompt stays active and is parked at an off-screen marker, since Popup
 * hides by moving. Texts and click actions of the prompt's buttons are left empty here because
 * RatePopup sets them with each question.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Ui;

namespace Quorvane.Ads;

/// <summary>The message box, the rate prompt and the contact notice, each above the screen on a canvas of its own.</summary>
internal static class PopupTemplates
{
    /// <summary>
    /// Above the house banners at 900 and the promo banner at 910.
    /// </summary>
    public const int SortingOrder = 950;
    public const string NoticeText = "Need help? Contact the Quorvane team at support@quorvane.invalid";
    private static readonly Color Shade = new(0f, 0f, 0f, 0.6f);
    private static readonly Vector2 ButtonSize = new(230, 110);

    public static SceneObject CommonPopupCanvas()
    {
        var root = UiBuilder.Canvas(AdsTemplates.CommonPopup, SortingOrder);
        var popup = root.AddComponent<CommonPopup>();
        var container = SceneObject.CreateUI("Container", root.Transform);
        container.RectTransform!.Stretch();
        var around = UiBuilder.Cover(container.Transform, "Around", Shade);
        // The full-size shade doubles as the close button; the box is created after it as a later
        // sibling, so it lies on top.
        popup.buttonClose = around.AddComponent<Button>();

        var box = UiBuilder.Box(container.Transform, "Box", Vector2.Zero, new Vector2(980, 640), "sprites/ui/panel");
        popup.titleText = UiBuilder.Framed(box.Transform, "Title", new Vector2(0, -70), new Vector2(900, 100), 56, UiBuilder.Top);
        popup.messageText = UiBuilder.Framed(box.Transform, "Message", new Vector2(0, 40), new Vector2(900, 300), 40, UiBuilder.Centre);
        var buttons = new Button[4];
        // Centres fall at x = -360, -120, 120 and 360; with buttons 230 wide that leaves gaps of
        // 10, and the row of 950 fits the box's 980.
        for (var i = 0; i < buttons.Length; i++)
            buttons[i] = UiBuilder.Button(box.Transform, "Button" + (i + 1), new Vector2(-360 + i * 240, 90), ButtonSize, "", null, i == 0 ? "sprites/ui/button-primary" : "sprites/ui/button-secondary", 44, anchor: UiBuilder.Bottom);
        (popup.button1, popup.button2, popup.button3, popup.button4) = (buttons[0], buttons[1], buttons[2], buttons[3]);
        (popup.button1Text, popup.button2Text, popup.button3Text, popup.button4Text) =
            (UiBuilder.Caption(buttons[0]), UiBuilder.Caption(buttons[1]), UiBuilder.Caption(buttons[2]), UiBuilder.Caption(buttons[3]));
        popup.container = container;
        // Only the container is switched off; CommonPopup sits on the root, which stays active.
        container.SetActive(false);
        return root;
    }

    /// <summary>The prompt's panel waits at its hidden place below the screen.</summary>
    public static SceneObject RatePopupCanvas()
    {
        var root = UiBuilder.Canvas(AdsTemplates.RatePopup, SortingOrder);
        var showPos = Place("ShowPos", root.Transform, Vector2.Zero);
        var hidePos = Place("HidePos", root.Transform, new Vector2(0, -2200));
        // The markers come first because the panel takes its starting position from hidePos, the
        // same value hidePopup later copies back.
        var panel = UiBuilder.Box(root.Transform, "Panel", hidePos.AnchoredPosition, new Vector2(960, 560), "sprites/ui/panel");
        var prompt = panel.AddComponent<RatePopup>();
        prompt.showPos = showPos;
        prompt.hidePos = hidePos;
        prompt.status = UiBuilder.Framed(panel.Transform, "Status", new Vector2(0, 80), new Vector2(880, 300), 44, UiBuilder.Centre);
        prompt.btnYes = UiBuilder.Button(panel.Transform, "Yes", new Vector2(-220, 100), new Vector2(380, 120), "", null, "sprites/ui/button-primary", 44, anchor: UiBuilder.Bottom);
        prompt.btnNo = UiBuilder.Button(panel.Transform, "No", new Vector2(220, 100), new Vector2(380, 120), "", null, "sprites/ui/button-secondary", 44, anchor: UiBuilder.Bottom);
        return root;
    }

    public static SceneObject ContactNoticeCanvas()
    {
        var root = UiBuilder.Canvas(AdsTemplates.ContactNotice, SortingOrder);
        // The component goes on the root rather than on the box, so its Start can run the country
        // lookup while the box is still inactive.
        var notice = root.AddComponent<NoticeContactAdmin>();
        var bg = UiBuilder.Box(root.Transform, "Notice", new Vector2(0, -160), new Vector2(1000, 200), "sprites/ui/panel-dark", anchor: UiBuilder.Top);
        Label.Add(bg.Transform, "Text", 40, NoticeText);
        notice.bg = bg;
        bg.SetActive(false);
        return root;
    }

    /// <summary>
    /// An empty rectangle of zero size, used only for its anchored position; anchors and pivot are
    /// centred so that the position counts from the middle of the canvas.
    /// </summary>
    private static RectTransform Place(string name, Transform parent, Vector2 position)
    {
        var place = SceneObject.CreateUI(name, parent).RectTransform!;
        place.Place(UiBuilder.Centre, UiBuilder.Centre, UiBuilder.Centre, position, Vector2.Zero);
        return place;
    }
}
