using System.Numerics;
using Quorvane.Achievements;
using Quorvane.Engine;
using Quorvane.Ui;

namespace Quorvane.Scenes;

/// <summary>
/// The achievement layer that lives for the whole run: the handler that collects achievements on the bus, the
/// collected-achievement popup and the achievement list panel (opened through its <see cref="AchievementCenterController"/>).
/// </summary>
public static class AchievementLayer
{
    public const string RowTemplate = "achievements/row";
    public const string PopupRowTemplate = "achievements/popup-row";

    private static readonly Color Card = Color.FromBytes(52, 44, 96);

    /// <summary>Makes the layer once per world and gives its handler.</summary>
    public static AchievementEventHandler Create()
    {
        if (EngineObject.FindObjectOfType<AchievementEventHandler>(includeInactive: true) is { } existing)
            return existing;
        RegisterTemplates();
        var canvas = UiBuilder.Canvas("AchievementCanvas", 50);
        EngineObject.DontDestroyOnLoad(canvas);
        var handler = canvas.AddComponent<AchievementEventHandler>();
        handler.achievementCollection = AchievementCollection.Package;
        handler.achievementNotificationController = Popup(canvas.Transform);
        List(canvas.Transform);
        return handler;
    }

    private static AchievementNotificationController Popup(Transform canvas)
    {
        var popup = UiBuilder.Box(canvas, "AchievementPopup", new Vector2(0, -420), new Vector2(900, 520), color: Card, anchor: new Vector2(0.5f, 1f), pivot: UiBuilder.Centre);
        var controller = popup.AddComponent<AchievementNotificationController>();
        var rows = UiBuilder.Rect(popup.Transform, "Rows", new Vector2(0, -20), new Vector2(860, 400));
        rows.AddComponent<VerticalLayoutGroup>().Spacing = 10;
        controller.collectedAchievementContainer = rows.Transform;
        controller.collectedAchievementTemplate = Templates.Get(PopupRowTemplate);
        UiBuilder.Button(popup.Transform, "Close", new Vector2(400, 210), new Vector2(90, 90), "X", controller.Hide, fontSize: 48);
        popup.SetActive(false);
        return controller;
    }

    private static AchievementCenterController List(Transform canvas)
    {
        var cover = UiBuilder.Cover(canvas, "AchievementCenter");
        var center = cover.AddComponent<AchievementCenterController>();
        var list = cover.AddComponent<AchievementListController>();
        center.achievementListController = list;
        UiBuilder.Text(cover.Transform, "Title", new Vector2(0, 860), new Vector2(800, 120), 64, color: UiBuilder.PaleInk).Value = "Achievements";
        var (_, content) = UiBuilder.ScrollColumn(cover.Transform, new Vector2(0, -40), new Vector2(1000, 1600), false, 12f);
        list.achievementContainer = content.Transform;
        list.achievementItemTemplate = Templates.Get(RowTemplate);
        list.achievementCollection = AchievementCollection.Package;
        UiBuilder.Button(cover.Transform, "Close", new Vector2(440, 860), new Vector2(100, 100), "X", () => cover.SetActive(false), fontSize: 48);
        cover.SetActive(false);
        return center;
    }

    private static void RegisterTemplates()
    {
        if (Templates.Contains(RowTemplate))
            return;
        Templates.Register(RowTemplate, BuildRow);
        Templates.Register(PopupRowTemplate, BuildPopupRow);
    }

    private static SceneObject BuildRow()
    {
        var row = RowBase("Achievement", out var icon, out var title, out var content);
        var item = row.AddComponent<AchievementItemController>();
        (item.icon, item.txtTitle, item.txtContent) = (icon, title, content);
        var blur = UiBuilder.Cover(row.Transform, "Blur");
        blur.GetComponent<Image>()!.RaycastTarget = false;
        item.blur = blur;
        var locked = UiBuilder.Rect(row.Transform, "Locked", new Vector2(-60, 20), new Vector2(72, 72), new Vector2(1, 0.5f), pivot: UiBuilder.Centre);
        locked.AddComponent<Image>().Sprite = Resources.Load<Sprite>("sprites/ui/icon-lock");
        item.locked = locked;
        var progress = UiBuilder.Rect(row.Transform, "Progress", new Vector2(60, -60), new Vector2(560, 36));
        progress.AddComponent<Image>().Color = Color.FromBytes(30, 26, 60);
        var fill = SceneObject.CreateUI("Fill", progress.Transform);
        fill.RectTransform!.Stretch();
        var bar = fill.AddComponent<FilledImage>();
        bar.Color = Color.FromBytes(72, 220, 160);
        item.progress = bar;
        item.txtProgressDetail = UiBuilder.Text(progress.Transform, "Detail", Vector2.Zero, new Vector2(560, 36), 28, color: UiBuilder.PaleInk);
        item.progressContainer = progress;
        return row;
    }

    private static SceneObject BuildPopupRow()
    {
        var row = RowBase("Collected", out var icon, out var title, out var content);
        var item = row.AddComponent<AchievementNotificationItemController>();
        (item.icon, item.txtTitle, item.txtContent) = (icon, title, content);
        return row;
    }

    private static SceneObject RowBase(string name, out Image icon, out Text title, out Text content)
    {
        var row = SceneObject.CreateUI(name);
        row.RectTransform!.SizeDelta = new Vector2(860, 180);
        row.AddComponent<Image>().Color = Color.FromBytes(76, 66, 132);
        var iconObject = UiBuilder.Rect(row.Transform, "Icon", new Vector2(90, 0), new Vector2(130, 130), new Vector2(0, 0.5f), pivot: UiBuilder.Centre);
        icon = iconObject.AddComponent<Image>();
        title = UiBuilder.Text(row.Transform, "Title", new Vector2(60, 45), new Vector2(600, 60), 40, alignment: TextAnchor.MiddleLeft, color: UiBuilder.PaleInk);
        content = UiBuilder.Text(row.Transform, "Content", new Vector2(60, -5), new Vector2(600, 50), 30, alignment: TextAnchor.MiddleLeft, color: UiBuilder.PaleInk);
        return row;
    }
}
