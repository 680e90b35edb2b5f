using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>
/// The free-play tab row, built at start: ALL, NEW (when the catalogue names new songs), Favorite (when there are
/// favourites), one tab per story week with songs, then the search box. ALL is active at first.
/// </summary>
public class FreePlayTabHeaderController : TabController
{
    public Template? tabAllTemplate;
    public Template? tabNewTemplate;
    public Template? tabFavoriteTemplate;
    public Template? tabWeekTemplate;
    public SceneObject? gSearchBox;
    public IFreePlaySongList? listSongController;

    /// <summary>One tab per story week that has songs, from week 0 to the last, taken from each week's first song.</summary>
    public static List<WeekInfo> GetWeekInfos()
    {
        var weeks = new List<WeekInfo>();
        if (LevelController.ins is not { } selection)
            return weeks;
        for (var week = 0; week <= selection.GetMaxWeekLocal(); week++)
        {
            var songs = selection.GetWeekSong(week);
            if (songs.Count == 0)
                continue;
            var first = songs[0];
            weeks.Add(new WeekInfo
            {
                week = first.week,
                weekId = first.weekId ?? "",
                weekName = first.singer ?? "",
                iconOP = CharacterIcons.Of(first.opCharacterIcon),
            });
        }
        return weeks;
    }

    protected override void LoadTabHeaders() => LoadListTabHeader();

    private void LoadListTabHeader()
    {
        var tabs = new List<TabHeader>();
        var all = MakeTab(tabAllTemplate, "ALL", null, tabs);
        all?.OnClick(() => listSongController?.loadListSong(1, true));
        var catalogue = LevelController.ins?.songData;
        if (catalogue is { listNewSongsID.Count: > 0 })
            MakeTab(tabNewTemplate, "NEW", null, tabs)?.OnClick(() => listSongController?.loadListSong(5, true));
        if (catalogue?.GetFavouriteSongs() is { Count: > 0 })
            MakeTab(tabFavoriteTemplate, "Favorite", null, tabs)?.OnClick(() => listSongController?.loadListSong(2, true));
        foreach (var info in GetWeekInfos())
        {
            var tab = MakeTab(tabWeekTemplate, info.weekName, info.iconOP, tabs);
            if (tab is null)
                continue;
            tab.Header.week = info.week;
            tab.OnClick(() => listSongController?.LoadListSongWeek(info.week));
        }
        if (gSearchBox is not null)
        {
            gSearchBox.Transform.SetParent(Transform, false);
            gSearchBox.Transform.SetAsLastSibling();
            gSearchBox.Transform.LocalScale = System.Numerics.Vector3.One;
        }
        tabHeaders = tabs.ToArray();
        DisableAllTab();
        all?.Header.setActive(true);
    }

    private MadeTab? MakeTab(Template? template, string label, Sprite? icon, List<TabHeader> tabs)
    {
        var header = template?.Instantiate(Transform).GetComponent<FreePlayTabHeader>();
        if (header is null)
            return null;
        header.Transform.LocalScale = System.Numerics.Vector3.One;
        header.tabController = this;
        if (header.text is not null)
            header.text.Value = label;
        header.SetIcon(icon);
        tabs.Add(header);
        return new MadeTab(header);
    }

    /// <summary>A tab just made; a click makes it active and then does the tab's own step.</summary>
    private sealed record MadeTab(FreePlayTabHeader Header)
    {
        public void OnClick(Action load)
        {
            var button = Header.GetComponent<Button>();
            button?.OnClick.AddListener(() =>
            {
                Header.setActive(true);
                load();
            });
        }
    }
}
