using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Ui;

namespace Quorvane.Scenes;

/// <summary>"LevelSelect2": the free-play screen's frame, its tab row (lists and story weeks) and the song list it hosts.</summary>
public static class FreePlayScene
{
    public const string Name = SceneController.SCENE_LEVEL_SELECT;

    private const string TabTemplate = "freeplay/tab";
    private const string WeekTabTemplate = "freeplay/week-tab";
    private const float WeekIconWidth = 46;
    private static readonly Vector2 TabSize = new(144, 110);

    /// <summary>Registers the scene with the song list it hosts, made in the area it is given.</summary>
    public static void Register(Func<Transform, IFreePlaySongList> songList) => SceneManager.Register(Name, () => Build(songList));

    private static void Build(Func<Transform, IFreePlaySongList> makeSongList)
    {
        if (!Templates.Contains(TabTemplate))
        {
            Templates.Register(TabTemplate, Tab);
            Templates.Register(WeekTabTemplate, WeekTab);
        }
        var canvas = UiBuilder.Screen();
        UiBuilder.Text(canvas, "Title", new Vector2(0, 850), new Vector2(1000, 150), 90, "Free play");

        var area = UiBuilder.Rect(canvas, "SongList", new Vector2(0, -80), new Vector2(1080, 1360));
        var songList = makeSongList(area.Transform);
        // Before the tab row, so the list is in free play when the row reads its weeks.
        var controller = UiBuilder.AddWired<FreePlayController>(new SceneObject("FreePlayController"), free => free.listSongController = songList);

        var tabs = UiBuilder.Rect(canvas, "Tabs", new Vector2(0, 700), new Vector2(1060, 120));
        var row = tabs.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 6;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        var header = tabs.AddComponent<FreePlayTabHeaderController>();
        var template = Templates.Get(TabTemplate);
        header.tabAllTemplate = template;
        header.tabNewTemplate = template;
        header.tabFavoriteTemplate = template;
        header.tabWeekTemplate = Templates.Get(WeekTabTemplate);
        header.listSongController = songList;

        UiBuilder.MenuButton(canvas, "Back", new Vector2(-400, 850), new Vector2(220, 110), "Back", controller.OnBackButtonClick, "sprites/ui/button-secondary");
        UiBuilder.Finish(canvas);
    }

    /// <summary>A week's tab: the opponent's icon above a smaller label.</summary>
    private static SceneObject WeekTab()
    {
        var tab = Tab();
        var header = tab.GetComponent<FreePlayTabHeader>()!;
        header.text!.RectTransform.Place(new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new Vector2(0, -14), new Vector2(TabSize.X - 8, 48));
        header.text.FontSize = 28;
        var icon = UiBuilder.Box(tab.Transform, "Icon", new Vector2(0, 28), new Vector2(WeekIconWidth, WeekIconWidth)).GetComponent<Image>()!;
        icon.RaycastTarget = false;
        icon.SceneObject.SetActive(false);
        header.icon = icon;
        return tab;
    }

    /// <summary>A tab header: its label and a bar shown while it is active.</summary>
    private static SceneObject Tab()
    {
        var tab = UiBuilder.Box(null, "Tab", Vector2.Zero, TabSize, "sprites/ui/button-secondary");
        tab.AddComponent<LayoutElement>().PreferredWidth = TabSize.X;
        tab.AddComponent<Button>();
        var header = tab.AddComponent<FreePlayTabHeader>();
        header.text = UiBuilder.Text(tab.Transform, "Label", new Vector2(0, 10), new Vector2(TabSize.X - 8, 70), 34, "");
        var bar = UiBuilder.Box(tab.Transform, "ActiveBar", new Vector2(0, -45), new Vector2(TabSize.X - 20, 12), color: Core.GameConstants.TAB_ACTIVE_TEXT_COLOR);
        bar.GetComponent<Image>()!.RaycastTarget = false;
        header.listObjActive = [bar];
        return tab;
    }
}
