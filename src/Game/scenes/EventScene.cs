/*
 * Registers one screen under an event's id and lays it out when the scene manager runs its
 * builder. Register stores the row and icon templates, then hands Build to the scene manager.
 * Build makes the title, an empty scrolled list, two buttons and a hidden reward row, and passes
 * them to EventController together with the week and reward templates. WeekItem and RewardItem
 * both start from Row, so the two kinds of row share one frame and one component type. The
 * templates have to be in the store before Build runs, because Build fetches them by key.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Ui;

namespace Quorvane.Scenes;

/// <summary>The event screen, registered under the event's id: the title, the scrolled week and reward rows, next and quit.</summary>
public static class EventScene
{
    public const string WeekRow = "event/week-row";
    public const string RewardRow = "event/reward-row";
    public const string RewardIcon = "event/reward-icon";

    /// <summary>
    /// Song lines made on a week row, at y -10 and -70. The second ends at -98, inside the row's
    /// lower edge at -115; a third at -130 would fall outside.
    /// </summary>
    private const int TrackSlots = 2;
    /// <summary>
    /// The width equals the 960 of the list's content less its 30 padding on both sides. Row also
    /// derives the glow's size and the link mark's place from this value.
    /// </summary>
    private static readonly Vector2 RowSize = new(900, 230);
    private static readonly Color Glow = Color.FromBytes(255, 196, 64);

    public static void Register(string eventId)
    {
        // GameBoot passes "" when the package holds no event; then neither the templates nor a
        // scene is registered.
        if (string.IsNullOrEmpty(eventId))
            return;
        RegisterTemplates();
        SceneManager.Register(eventId, Build);
    }

    private static void Build()
    {
        var canvas = UiBuilder.Screen();
        var title = UiBuilder.Text(canvas, "Title", new Vector2(0, 820), new Vector2(1000, 160), 90, "");
        var (scroll, holder) = List(canvas);
        // Both buttons are made without a click handler; the controller receives them below as
        // btnNext and btnQuit.
        var next = UiBuilder.MenuButton(canvas, "Next", new Vector2(220, -620), new Vector2(400, 150), "Next", null);
        var quit = UiBuilder.MenuButton(canvas, "Quit", new Vector2(-220, -620), new Vector2(400, 150), "Quit", null, "sprites/ui/button-secondary");
        var received = RewardPanel(canvas);
        // The controller's references are set in this callback, so the title, list, buttons and
        // reward row must all be built above it.
        UiBuilder.AddWired<EventController>(new SceneObject("EventController"), events =>
        {
            events.tListHolder = holder;
            events.gWeekItem = Templates.Get(WeekRow);
            events.gRewardItem = Templates.Get(RewardRow);
            events.txtName = title;
            events.btnNext = next;
            events.btnQuit = quit;
            events.gRewardReceive = received;
            events.scrollbar = scroll;
        });
        UiBuilder.Finish(canvas);
    }

    /// <summary>The reward row shown large over a shade that holds the clicks back while a reward is handed out; hidden.</summary>
    private static WeekEventItem RewardPanel(Transform canvas)
    {
        // The same builder as the list's reward template, but given a parent, so Row also centres
        // it on the canvas.
        var panel = RewardItem(canvas, "RewardReceive");
        var shade = UiBuilder.Box(panel.Transform, "Shade", Vector2.Zero, new Vector2(4000, 4000), null, new Color(0f, 0f, 0f, 0.7f));
        // The shade is added after the row's own pieces, so without this move it would be drawn
        // over the frame and icons instead of behind them.
        shade.Transform.SetAsFirstSibling();
        UiBuilder.Text(panel.Transform, "Caption", new Vector2(0, 190), new Vector2(800, 100), 64, "REWARD!");
        panel.Transform.LocalScale = new Vector3(1.1f, 1.1f, 1f);
        // Shade and caption are children of the row, so this one switch hides them too.
        panel.SceneObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Builds a fixed 960 x 1240 window with a taller-growing content inside and returns the scroll
    /// with the content, which is where rows are to be parented.
    /// </summary>
    private static (ScrollRect, Transform) List(Transform canvas)
    {
        var view = UiBuilder.Box(canvas, "List", new Vector2(0, 120), new Vector2(960, 1240), null, UiBuilder.Panel);
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.MovementType = MovementType.Clamped;
        var content = UiBuilder.Rect(view.Transform, "Content", Vector2.Zero, new Vector2(960, 1240), UiBuilder.Top);
        var layout = content.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 24f;
        layout.Padding = new RectOffset(30, 30, 30, 30);
        // The content's height follows its rows, which gives the scroll its range. Six rows of 230
        // with five gaps of 24 and 60 of padding need 1560, so 320 lies beyond the window.
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content.RectTransform;
        return (scroll, content.Transform);
    }

    private static void RegisterTemplates()
    {
        // The week row's key stands for all three, since they are registered together; a template
        // added here later needs no check of its own.
        if (Templates.Contains(WeekRow))
            return;
        Templates.Register(WeekRow, WeekItem);
        // This builder asks for the RewardIcon template registered on the next line, so it must
        // run after that registration, not during this call.
        Templates.Register(RewardRow, () => RewardItem(null, "RewardRow").SceneObject);
        Templates.Register(RewardIcon, Icon);
    }

    private static SceneObject WeekItem()
    {
        var row = Row(null, "WeekRow", WeekEventItemType.week, out var item);
        item.txtName = Words(row, "Name", new Vector2(-120, 60), new Vector2(600, 80), 52);
        item.txtHardMode = Words(row, "HardMode", new Vector2(320, 60), new Vector2(220, 80), 44);
        item.listTxtTrackName = new Text?[TrackSlots];
        for (var k = 0; k < TrackSlots; k++)
            item.listTxtTrackName[k] = Words(row, "Track" + k, new Vector2(-120, -10 - k * 60), new Vector2(600, 56), 36);
        return row.SceneObject;
    }

    private static WeekEventItem RewardItem(Transform? parent, string name)
    {
        var row = Row(parent, name, WeekEventItemType.reward, out var item);
        var holder = UiBuilder.Rect(row, "Icons", new Vector2(-60, 0), new Vector2(600, 180));
        var layout = holder.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 20f;
        item.tRewardHolder = holder.Transform;
        // Only the template is stored; the icon holder starts empty.
        item.gRewardIconTemplate = Templates.Get(RewardIcon);
        return item;
    }

    /// <summary>A row's frame with its glow behind, its finished mark and its link mark to the next row.</summary>
    private static Transform Row(Transform? parent, string name, WeekEventItemType type, out WeekEventItem item)
    {
        var row = SceneObject.CreateUI(name, parent);
        row.RectTransform!.SizeDelta = RowSize;
        // A template has no parent and gets just its size; a row put straight on a canvas is also
        // anchored to the centre.
        if (parent is not null)
            row.RectTransform.Place(UiBuilder.Centre, UiBuilder.Centre, UiBuilder.Centre, Vector2.Zero, RowSize);
        // Made before the frame so it lies behind it; 24 larger both ways, it shows as a rim 12
        // wide.
        var glow = UiBuilder.Box(row.Transform, "Glow", Vector2.Zero, RowSize + new Vector2(24, 24), "sprites/ui/panel", Glow);
        glow.GetComponent<Image>()!.RaycastTarget = false;
        UiBuilder.Box(row.Transform, "Frame", Vector2.Zero, RowSize, "sprites/ui/panel-dark");
        var finished = UiBuilder.Box(row.Transform, "Finished", new Vector2(380, -50), new Vector2(90, 90), "sprites/ui/icon-star");
        finished.GetComponent<Image>()!.RaycastTarget = false;
        // With a height of 230 the mark sits at y -105 and reaches 10 past the row's lower edge,
        // into the 24 gap before the next row.
        var next = UiBuilder.Text(row.Transform, "Next", new Vector2(0, -RowSize.Y / 2 + 10), new Vector2(80, 40), 36, "v");
        item = row.AddComponent<WeekEventItem>();
        item.type = type;
        item.gGlow = glow;
        item.gFinished = finished;
        item.gNext = next.SceneObject;
        return row.Transform;
    }

    private static SceneObject Icon()
    {
        var icon = SceneObject.CreateUI("RewardIcon");
        icon.RectTransform!.SizeDelta = new Vector2(150, 150);
        icon.AddComponent<Image>().RaycastTarget = false;
        var label = UiBuilder.Text(icon.Transform, "Label", new Vector2(0, -60), new Vector2(200, 44), 30, "");
        label.Color = Color.White;
        return icon;
    }

    private static Text Words(Transform row, string name, Vector2 centre, Vector2 size, int fontSize)
    {
        var text = UiBuilder.Text(row, name, centre, size, fontSize, "");
        text.Color = Color.White;
        return text;
    }
}
