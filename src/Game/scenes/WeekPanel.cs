/*
 * Builds the story week popup and connects its widgets to a WeekSelect, which is returned to the
 * mode select screen. Start and Try call the screen's controller, the arrows call WeekSelect, and
 * Close only hides the popup. Build also makes sure a default week display is registered, a card
 * with a fixed number of track lines for WeekSelect to place in its holder.
 */
using System.Numerics;
using Quorvane.Ads;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;
using Quorvane.Ui;

namespace Quorvane.Scenes;

/// <summary>The story week panel of the mode select screen and the default week display it shows.</summary>
internal static class WeekPanel
{
    private const int TrackSlots = 4;
    private const int PreviewTempo = 100;

    /// <summary>Builds the hidden panel, wired to the screen's start and try buttons.</summary>
    public static WeekSelect Build(Transform canvas, ModeSelectController controller)
    {
        // The panel can be built more than once, so the template is registered only when it is
        // absent, and an existing registration is kept.
        if (!Templates.Contains(WeekSelect.DefaultTemplate))
            Templates.Register(WeekSelect.DefaultTemplate, DefaultDisplay);

        var panel = UiBuilder.Popup(canvas, "WeekPanel", new Vector2(980, 1500));
        var content = panel.Transform.Find("Panel")!;
        var title = UiBuilder.Text(content, "Title", new Vector2(0, 620), new Vector2(640, 130), 80, "");
        title.Color = UiBuilder.Ink;
        var holder = UiBuilder.Rect(content, "WeekItemHolder", new Vector2(0, 150), new Vector2(800, 700));
        var highScore = UiBuilder.Text(content, "Highscore", new Vector2(0, -280), new Vector2(800, 90), 50, "");
        highScore.Color = UiBuilder.Ink;
        // Groups the lock icon and the Try button so that both are shown or hidden through
        // gLockWeek. Try spans x from -150 to 310 and Start from -230 to 230 at the same height,
        // so only one of the two should be active at a time.
        var locked = SceneObject.CreateUI("Locked", content);
        locked.RectTransform!.Stretch();
        UiBuilder.Box(locked.Transform, "LockIcon", new Vector2(-260, -440), new Vector2(110, 110), "sprites/ui/icon-lock");
        UiBuilder.MenuButton(locked.Transform, "TryWeek", new Vector2(80, -440), new Vector2(460, 150), "Try (advert)", controller.OnClickTryWeekWithAds);
        var start = UiBuilder.MenuButton(content, "StartWeek", new Vector2(0, -440), new Vector2(460, 150), "Start", controller.OnClickStartStoryMode);
        // Covers exactly the area of the week holder and is created after it; it starts hidden so
        // the week display can be seen.
        var banner = UiBuilder.Box(content, "WeekBanner", new Vector2(0, 150), new Vector2(800, 700), "sprites/ui/panel-dark");
        var bannerText = UiBuilder.Text(banner.Transform, "Text", Vector2.Zero, new Vector2(760, 600), 50, "");
        banner.SetActive(false);
        UiBuilder.MenuButton(content, "Close", new Vector2(0, -640), new Vector2(360, 120), "Close", () => panel.SetActive(false), "sprites/ui/button-secondary");

        // The component's references are filled inside this callback, from widgets that therefore
        // have to exist already.
        var week = UiBuilder.AddWired<WeekSelect>(panel, weeks =>
        {
            weeks.currentWeek = title;
            weeks.tWeekItemHolder = holder.Transform;
            weeks.highScore = highScore.SceneObject.AddComponent<HighScore>();
            weeks.gLockWeek = locked;
            weeks.gStartGame = start.SceneObject;
            weeks.bannerAds = banner.AddComponent<BannerAds>();
            weeks.bannerAds.text = bannerText;
            var tick = panel.AddComponent<BPMTick>();
            tick.bpm = PreviewTempo;
            weeks.bPMTick = tick;
        });
        // The arrows come after the wiring because their handlers are methods of the component it
        // returns.
        week.gPrevWeek = UiBuilder.MenuButton(content, "PrevWeek", new Vector2(-420, 150), new Vector2(110, 160), "<", week.PrevWeek, "sprites/ui/button-secondary").SceneObject;
        week.gNextWeek = UiBuilder.MenuButton(content, "NextWeek", new Vector2(420, 150), new Vector2(110, 160), ">", week.NextWeek, "sprites/ui/button-secondary").SceneObject;
        return week;
    }

    /// <summary>"weekselect/Default": the week's track names on a dark card.</summary>
    private static SceneObject DefaultDisplay()
    {
        var card = SceneObject.CreateUI("WeekDisplay");
        card.RectTransform!.Place(new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new Vector2(700, 640));
        card.AddComponent<Image>().Color = UiBuilder.Panel;
        var item = card.AddComponent<WeekSelectItem>();
        item.listTrack = Enumerable.Range(0, TrackSlots)
            .Select(slot => UiBuilder.Text(card.Transform, "Track" + slot, new Vector2(0, 210 - 140 * slot), new Vector2(640, 110), 54, ""))
            .ToArray();
        return card;
    }
}
