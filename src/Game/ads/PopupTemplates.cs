using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Ads;

/// <summary>The message box, the rate prompt and the contact notice, each above the screen on a canvas of its own.</summary>
internal static class PopupTemplates
{
    public const int SortingOrder = 950;
    public const string NoticeText = "Need help? Contact the Quorvane team at support@quorvane.invalid";
    private static readonly Color Shade = new(0f, 0f, 0f, 0.6f);
    private static readonly Vector2 ButtonSize = new(230, 110);

    public static SceneObject CommonPopupCanvas()
    {
        var root = AdsUi.Root(AdsTemplates.CommonPopup, SortingOrder);
        var popup = root.AddComponent<CommonPopup>();
        var container = SceneObject.CreateUI("Container", root.Transform);
        container.RectTransform!.Stretch();
        var around = SceneObject.CreateUI("Around", container.Transform);
        around.RectTransform!.Stretch();
        around.AddComponent<Image>().Color = Shade;
        popup.buttonClose = around.AddComponent<Button>();

        var box = AdsUi.Box("Box", container.Transform, AdsUi.Centre, Vector2.Zero, new Vector2(980, 640));
        popup.titleText = AdsUi.Words("Title", box.Transform, AdsUi.Top, new Vector2(0, -70), new Vector2(900, 100), 56);
        popup.messageText = AdsUi.Words("Message", box.Transform, AdsUi.Centre, new Vector2(0, 40), new Vector2(900, 300), 40);
        var buttons = new Button[4];
        for (var i = 0; i < buttons.Length; i++)
            buttons[i] = AdsUi.Action("Button" + (i + 1), box.Transform, AdsUi.Bottom, new Vector2(-360 + i * 240, 90), ButtonSize, i == 0 ? "sprites/ui/button-primary" : "sprites/ui/button-secondary");
        (popup.button1, popup.button2, popup.button3, popup.button4) = (buttons[0], buttons[1], buttons[2], buttons[3]);
        (popup.button1Text, popup.button2Text, popup.button3Text, popup.button4Text) =
            (AdsUi.Caption(buttons[0]), AdsUi.Caption(buttons[1]), AdsUi.Caption(buttons[2]), AdsUi.Caption(buttons[3]));
        popup.container = container;
        container.SetActive(false);
        return root;
    }

    /// <summary>The prompt's panel waits at its hidden place below the screen.</summary>
    public static SceneObject RatePopupCanvas()
    {
        var root = AdsUi.Root(AdsTemplates.RatePopup, SortingOrder);
        var showPos = Place("ShowPos", root.Transform, Vector2.Zero);
        var hidePos = Place("HidePos", root.Transform, new Vector2(0, -2200));
        var panel = AdsUi.Box("Panel", root.Transform, AdsUi.Centre, hidePos.AnchoredPosition, new Vector2(960, 560));
        var prompt = panel.AddComponent<RatePopup>();
        prompt.showPos = showPos;
        prompt.hidePos = hidePos;
        prompt.status = AdsUi.Words("Status", panel.Transform, AdsUi.Centre, new Vector2(0, 80), new Vector2(880, 300), 44);
        prompt.btnYes = AdsUi.Action("Yes", panel.Transform, AdsUi.Bottom, new Vector2(-220, 100), new Vector2(380, 120), "sprites/ui/button-primary");
        prompt.btnNo = AdsUi.Action("No", panel.Transform, AdsUi.Bottom, new Vector2(220, 100), new Vector2(380, 120), "sprites/ui/button-secondary");
        return root;
    }

    public static SceneObject ContactNoticeCanvas()
    {
        var root = AdsUi.Root(AdsTemplates.ContactNotice, SortingOrder);
        var notice = root.AddComponent<NoticeContactAdmin>();
        var bg = AdsUi.Box("Notice", root.Transform, AdsUi.Top, new Vector2(0, -160), new Vector2(1000, 200), "sprites/ui/panel-dark");
        Label.Add(bg.Transform, "Text", 40, NoticeText);
        notice.bg = bg;
        bg.SetActive(false);
        return root;
    }

    private static RectTransform Place(string name, Transform parent, Vector2 position)
    {
        var place = SceneObject.CreateUI(name, parent).RectTransform!;
        place.Place(AdsUi.Centre, AdsUi.Centre, AdsUi.Centre, position, Vector2.Zero);
        return place;
    }
}
