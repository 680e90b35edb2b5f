/*
 * Assembles the song list in code and hands back the controller that drives it. Build makes the
 * root inactive, fills the controller with two row templates, the search field, the list and the
 * empty text, and only then activates the root. SongRow puts the song template together and calls
 * Difficulties, Swap and Direction for its option groups; each of these wires its buttons straight
 * to the methods of the component it creates. Positions are fixed numbers laid out against a width
 * of 1080, so moving one element means checking its neighbours.
 */
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Ui;

namespace Quorvane.Menus;

/// <summary>
/// Builds the song list a free-play screen puts in place: the search field, the scrolling list of song rows (with
/// the notice row), the empty-list text and the vertical slider, all under one object that fills its parent.
/// </summary>
public static class SongListPanel
{
    public const string Name = "SongList";
    public const string EmptyText = "No songs to show";

    private const float Width = 1080f;
    /// <summary>
    /// Leaves room for the search field, which spans 30 to 126 from the top, plus a gap of 24.
    /// </summary>
    private const float ListTop = 150f;

    private static readonly Color LockedRow = Color.FromBytes(70, 60, 90);
    private static readonly Color OpenRow = Color.FromBytes(64, 56, 110);

    public static ListSongController Build(Transform parent, int firstTab = ListSongController.ALL_SONGS)
    {
        var root = UiBuilder.Area(parent, Name, 0, 0, 0, 0);
        // Kept inactive until the end, so that the controller becomes active with its tab,
        // templates and widgets already set.
        root.SetActive(false);
        var templates = UiBuilder.Area(root.Transform, "Templates", 0, 0, Width, ListSongController.SongRowHeight);
        var controller = root.AddComponent<ListSongController>();
        controller.currentTab = firstTab;
        controller.songRowTemplate = SongRow(templates.Transform);
        controller.noticeRowTemplate = NoticeRow(templates.Transform);
        // The templates stay under the root but inactive, so activating the root does not show
        // them.
        templates.SetActive(false);

        controller.searchInputField = UiBuilder.TextField(root.Transform, "Search", 40, 30, 1000, 96, 44, "Search songs or singers");
        controller.scroller = List(root.Transform);
        controller.informText = UiBuilder.Words(root.Transform, "InformText", 40, 700, 1000, 120, 48, EmptyText, TextAnchor.MiddleCenter);
        controller.informText.SceneObject.SetActive(false);
        root.SetActive(true);
        return controller;
    }

    private static ListView List(Transform parent)
    {
        var view = SceneObject.CreateUI("Songs", parent);
        var rect = view.RectTransform!;
        rect.AnchorMin = System.Numerics.Vector2.Zero;
        rect.AnchorMax = System.Numerics.Vector2.One;
        rect.Pivot = new System.Numerics.Vector2(0.5f, 0.5f);
        // With the anchors stretched to the parent, the height is the parent's less 150, and
        // moving the centre down 75 puts the whole gap at the top: a parent 1000 high gives a list
        // 850 high, flush with the bottom.
        rect.SizeDelta = new System.Numerics.Vector2(0, -ListTop);
        rect.AnchoredPosition = new System.Numerics.Vector2(0, -ListTop / 2);
        view.AddComponent<Image>().Color = UiBuilder.Panel;
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = SceneObject.CreateUI("Content", view.Transform).RectTransform;
        scroll.MovementType = MovementType.Clamped;
        var list = view.AddComponent<ListView>();
        list.RowHeight = ListSongController.SongRowHeight;
        return list;
    }

    /// <summary>
    /// A SongUI with only its background set here; its other widgets are left unassigned, so code
    /// handling a notice row cannot count on them.
    /// </summary>
    private static SongUI NoticeRow(Transform parent)
    {
        var row = UiBuilder.Area(parent, "Notice", 0, 0, 0, 0);
        var ui = row.AddComponent<SongUI>();
        ui.mainBackground = UiBuilder.Fill(row.Transform, "Background", 10, 10, Width - 20, ListSongController.NoticeRowHeight - 20, Color.FromBytes(90, 70, 30));
        UiBuilder.Words(row.Transform, "Text", 40, 10, 1000, 100, 36, "Watch adverts or earn stars to open the next songs", TextAnchor.MiddleCenter);
        return ui;
    }

    /// <summary>A song row: number, names, stars and favourite; the open look with the options and play, or the locked look with the advert button.</summary>
    private static SongUI SongRow(Transform parent)
    {
        var row = UiBuilder.Area(parent, "Song", 0, 0, 0, 0);
        var ui = row.AddComponent<SongUI>();
        // Index 0 is the locked colour and index 1 the open one; keep that order, as the array
        // carries no other label.
        ui.backgroundColor = [LockedRow, OpenRow];
        ui.mainBackground = UiBuilder.Fill(row.Transform, "Background", 10, 10, Width - 20, ListSongController.SongRowHeight - 20, OpenRow);
        ui.avatar = UiBuilder.Fill(row.Transform, "Disc", 30, 30, 110, 110, Color.White, "sprites/ui/icon-star");
        ui.indexTxt = UiBuilder.Words(row.Transform, "Index", 30, 150, 110, 60, 40, "", TextAnchor.MiddleCenter);
        ui.songNameTxt = UiBuilder.Words(row.Transform, "Name", 170, 25, 600, 64, 48, "");
        ui.singerTxt = UiBuilder.Words(row.Transform, "Singer", 170, 90, 600, 48, 32, "");
        ui.Stars = Enumerable.Range(0, 3)
            .Select(i => (SceneObject?)UiBuilder.Fill(row.Transform, "Star" + i, 790 + i * 80, 30, 70, 70, UiBuilder.Accent, "sprites/ui/icon-star").SceneObject)
            .ToArray();

        var favourite = UiBuilder.Area(row.Transform, "Favourite", 960, 120, 80, 80);
        // A nearly clear image gives the button a surface to be pressed; both hearts are taken out
        // of raycasts so that presses reach it.
        favourite.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0.01f);
        var liked = UiBuilder.Fill(favourite.Transform, "On", 0, 0, 0, 0, Color.FromBytes(255, 90, 120), "sprites/ui/icon-heart");
        var notLiked = UiBuilder.Fill(favourite.Transform, "Off", 0, 0, 0, 0, Color.FromBytes(120, 110, 140), "sprites/ui/icon-heart");
        liked.RaycastTarget = notLiked.RaycastTarget = false;
        // The tab header is used as a two-state switch: the pink heart belongs to the active
        // state, the grey one to the inactive.
        ui.favoriteStar = favourite.AddComponent<TabHeader>();
        ui.favoriteStar.listObjActive = [liked.SceneObject];
        ui.favoriteStar.objInActive = notLiked.SceneObject;
        favourite.AddComponent<Button>().OnClick.AddListener(ui.toggleLikeSong);

        // The picker sits directly on the row, outside the unlock group, so hiding that group
        // leaves it in place.
        ui.gSelectMode = UiBuilder.Area(row.Transform, "SelectMode", 170, 150, 330, 70);
        ui.selectMode = Difficulties(ui.gSelectMode.Transform);
        ui.guildText = UiBuilder.Words(ui.gSelectMode.Transform, "Guide", 0, -28, 330, 28, 22, "", TextAnchor.MiddleCenter).SceneObject;

        // Collects the high score, character swap, note direction and play button under one
        // object, so one SetActive call covers the open look.
        ui.unlockGroup = UiBuilder.Area(row.Transform, "UnlockGroup", 0, 0, 0, 0);
        var high = UiBuilder.Area(ui.unlockGroup.Transform, "Highscore", 170, 228, 400, 50);
        UiBuilder.Words(high.Transform, "Text", 0, 0, 400, 50, 30, "");
        high.AddComponent<HighScore>();
        ui.swapCharacterSelect = Swap(ui.unlockGroup.Transform);
        ui.selectGameNoteDirection = Direction(ui.unlockGroup.Transform);
        UiBuilder.Press(ui.unlockGroup.Transform, "Play", 880, 200, 170, 80, "Play", ui.Play);

        ui.unlockButton = UiBuilder.Press(row.Transform, "Unlock", 820, 170, 230, 100, "", ui.viewAdsToUnlock).SceneObject;
        UiBuilder.Fill(ui.unlockButton.Transform, "Advert", 10, 15, 70, 70, UiBuilder.Ink, "sprites/ui/icon-advert").RaycastTarget = false;
        ui.numAdsRemainText = UiBuilder.Words(ui.unlockButton.Transform, "Remain", 90, 0, 130, 100, 48, "");
        ui.numAdsRemainText.Color = UiBuilder.Ink;
        ui.iconLock = UiBuilder.Fill(row.Transform, "Lock", 700, 180, 80, 80, Color.White, "sprites/ui/icon-lock").SceneObject;
        return ui;
    }

    private static SelectMode Difficulties(Transform parent)
    {
        var select = parent.SceneObject.AddComponent<SelectMode>();
        // The order must follow the numeric values of Difficulty, because SelectMode shows the
        // entry whose index equals the current one. The captions share one place between the
        // arrows, as only one is shown at a time.
        foreach (var difficulty in new[] { "Easy", "Normal", "Hard" })
            select.listDifficultMode.Add(UiBuilder.Words(parent, difficulty, 70, 0, 190, 70, 36, difficulty, TextAnchor.MiddleCenter).SceneObject);
        UiBuilder.Press(parent, "Previous", 0, 5, 60, 60, "<", select.PreviousMode);
        UiBuilder.Press(parent, "Next", 270, 5, 60, 60, ">", select.NextMode);
        return select;
    }

    private static SwapCharacterSelect Swap(Transform parent)
    {
        var group = UiBuilder.Area(parent, "SwapCharacter", 520, 150, 190, 90);
        var swap = group.AddComponent<SwapCharacterSelect>();
        // Each marker is 90 wide and made before its 80 wide picture, which is inset by 5, so the
        // marker shows as a frame around it.
        swap.gSelect1 = UiBuilder.Fill(group.Transform, "Select1", 0, 0, 90, 90, UiBuilder.Accent).SceneObject;
        swap.gSelect2 = UiBuilder.Fill(group.Transform, "Select2", 100, 0, 90, 90, UiBuilder.Accent).SceneObject;
        swap.char1Image = UiBuilder.Fill(group.Transform, "Char1", 5, 5, 80, 80, Color.White);
        swap.char2Image = UiBuilder.Fill(group.Transform, "Char2", 105, 5, 80, 80, Color.White);
        swap.char1Image.SceneObject.AddComponent<Button>().OnClick.AddListener(swap.SelectChar1);
        swap.char2Image.SceneObject.AddComponent<Button>().OnClick.AddListener(swap.SelectChar2);
        swap.gLockChar2 = UiBuilder.Fill(group.Transform, "Lock2", 130, 30, 50, 50, Color.White, "sprites/ui/icon-lock").SceneObject;
        // The lock lies over the second picture, so it must not catch the presses meant for that
        // picture's button.
        swap.gLockChar2.GetComponent<Image>()!.RaycastTarget = false;
        return swap;
    }

    private static SelectGameNoteDirection Direction(Transform parent)
    {
        var group = UiBuilder.Area(parent, "NoteDirection", 720, 150, 150, 130);
        group.AddComponent<TabController>();
        var direction = group.AddComponent<SelectGameNoteDirection>();
        // The tabs take x 0 to 70 and 75 to 145 of the 150 wide group, and each press calls the
        // matching select method.
        direction.tabNoteDown = DirectionTab(group.Transform, "Down", 0, "v", direction.SelectGameNoteDown);
        direction.tabNoteUp = DirectionTab(group.Transform, "Up", 75, "^", direction.SelectGameNoteUp);
        direction.iconNoteUpLock = UiBuilder.Fill(group.Transform, "UpLock", 95, 70, 40, 40, Color.White, "sprites/ui/icon-lock").SceneObject;
        direction.iconNoteUpLock.GetComponent<Image>()!.RaycastTarget = false;
        return direction;
    }

    /// <summary>
    /// Makes a button whose 8 high strip at the lower edge, 62 to 70, is the object tied to the tab
    /// header's active state.
    /// </summary>
    private static TabHeader DirectionTab(Transform parent, string name, float x, string label, Action onClick)
    {
        var button = UiBuilder.Press(parent, name, x, 0, 70, 70, label, onClick, Color.FromBytes(120, 110, 140));
        var tab = button.SceneObject.AddComponent<TabHeader>();
        var mark = UiBuilder.Fill(button.Transform, "Active", 0, 62, 70, 8, UiBuilder.Accent);
        mark.RaycastTarget = false;
        tab.listObjActive = [mark.SceneObject];
        return tab;
    }
}
