/*
 * Assembles the collection screen in code and wires its tabs to its pickers. Build registers the
 * cell and weapon templates, creates one hidden panel per picker, then pairs each panel with a tab
 * by index. Pressing a tab runs Show, which hides the other panels and calls Open on the chosen
 * picker. The character, note and map pickers get their common parts from Wire, while the weapon
 * picker sets up its own from the same button and row helpers. The cells made here are copies of
 * one shared template, so registration has to come before any panel is built.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Ui;

namespace Quorvane.Menus;

/// <summary>
/// Builds the collection screen: a row of tabs, one per picker (hero, partner, opponent, note theme, map, weapon),
/// and the pickers themselves, each with its cells, its name line and its use and unlock buttons. The preview of
/// the selected model stands in the world above the cells.
/// </summary>
public static class PickerPanels
{
    public const string Name = "Collection";
    public const string CellTemplate = "menus/picker-cell";
    /// <summary>
    /// Joined to a weapon's id to form its template name, for example "weapons/laser-sword".
    /// </summary>
    public const string WeaponFolder = "weapons/";

    /// <summary>
    /// The order must match the panel list in Build, because tab i opens panel i. A name added here
    /// without a panel there makes the lookup fail with an index out of range.
    /// </summary>
    public static readonly string[] Pickers = ["Hero", "Partner", "Opponent", "Notes", "Maps", "Weapons"];

    /// <summary>The shooting mode's weapons, with the packaged sprite each one shows.</summary>
    private static readonly (string Id, string Sprite, int Coin)[] Weapons =
        [("laser-sword", "sprites/ui/icon-star", 0), ("star-blaster", "sprites/ui/icon-heart", 0), ("coin-cannon", "sprites/ui/icon-coin", 500)];

    /// <summary>
    /// The icon, selection and in-use marks are placed from this size, but the lock mark uses fixed
    /// numbers that centre it only at 170 (50 + 70 + 50).
    /// </summary>
    private const float CellSize = 170f;

    /// <summary>A note theme's cell shows this tap box of its skin (the up lane's, as the event rewards name it).</summary>
    private const string NoteThemeIconFrame = "tap2";
    private static readonly Color Dim = new(0f, 0f, 0f, 0.75f);

    public static SceneObject Build(Transform parent, Action? onClose = null)
    {
        // Must run first: the panel builders below fetch the cell and weapon templates straight
        // away.
        RegisterTemplates();
        var root = UiBuilder.Area(parent, Name, 0, 0, 0, 0);
        var tabs = UiBuilder.Area(root.Transform, "Tabs", 0, 40, 1080, 110);
        tabs.AddComponent<TabController>();
        var registry = ResourceManager.Instance;
        // OfType drops the registry's null entries. The hero and partner pickers both start from
        // this one collection.
        var everyone = new CharacterResourceCollection { characterResources = registry.allCharacters.OfType<CharacterResource>().ToList() };
        var panels = new List<SceneObject>
        {
            Characters(root.Transform, "Hero", "", everyone, "default-hero").SceneObject,
            Characters(root.Transform, "Partner", "PARTNER-", everyone, "default-partner").SceneObject,
            Characters(root.Transform, "Opponent", "OP-", registry.opponents ?? new CharacterResourceCollection(), "default-op").SceneObject,
            NoteThemes(root.Transform).SceneObject,
            Maps(root.Transform).SceneObject,
            WeaponPicker(root.Transform).SceneObject,
        };
        for (var i = 0; i < Pickers.Length; i++)
        {
            // A local per turn of the loop, so each tab's action keeps its own panel; capturing i
            // instead would leave every action with the final value, 6.
            var panel = panels[i];
            var tab = Tab(tabs.Transform, Pickers[i], i, () => Show(panels, panel));
            if (panel.GetComponent<CharacterSelect>() is { } picker)
                picker.tabCharacter = tab;
        }
        if (onClose is not null)
            UiBuilder.Press(root.Transform, "Back", 40, 1580, 300, 100, "Back", onClose);
        return root;
    }

    private static void Show(List<SceneObject> panels, SceneObject shown)
    {
        // The chosen panel is skipped, so pressing the tab of the panel already on show does not
        // switch it off and on again.
        foreach (var panel in panels)
        {
            if (panel != shown)
                panel.SetActive(false);
        }
        // Nothing here activates the chosen panel, so its appearing is left to the picker's Open.
        // The weapon panel has no CharacterSelect and takes the second branch.
        if (shown.GetComponent<CharacterSelect>() is { } picker)
            picker.Open();
        else
            shown.GetComponent<WeaponSelect>()?.Open();
    }

    private static TabHeader Tab(Transform parent, string label, int index, Action onClick)
    {
        // Tabs are 168 wide and start 178 apart, so the sixth runs from 900 to 1068 and just fits
        // the 1080 row; a seventh would overflow it.
        var button = UiBuilder.Press(parent, label, 10 + index * 178, 0, 168, 100, label, onClick, Color.FromBytes(120, 110, 140));
        var header = button.SceneObject.AddComponent<TabHeader>();
        var mark = UiBuilder.Fill(button.Transform, "Active", 0, 92, 168, 8, UiBuilder.Accent);
        // The mark lies over the bottom 8 units of the button and must not take the taps meant for
        // it.
        mark.RaycastTarget = false;
        header.listObjActive = [mark.SceneObject];
        // The label is looked up by child name, so the header's text is null if the button has no
        // child called "Label".
        header.text = button.Transform.Find("Label")?.SceneObject.GetComponent<Text>();
        return header;
    }

    /// <summary>
    /// Sorts the default model to the front: its key is false, which orders before true, and
    /// OrderBy is stable, so the rest keep their order. If the default is not in the collection the
    /// order is unchanged. The sorted list is a new one, which leaves the collection shared by the
    /// hero and partner pickers as it was.
    /// </summary>
    private static CharacterResourceCollectionController Characters(Transform parent, string name, string selectId,
        CharacterResourceCollection collection, string defaultModel)
    {
        var panel = Panel(parent, name);
        var picker = panel.AddComponent<CharacterResourceCollectionController>();
        // The default comes first: the first cell stands for the model in use until one is chosen.
        picker.collection = new CharacterResourceCollection
        {
            characterResources = collection.characterResources.OrderBy(resource => resource.id != defaultModel).ToList(),
        };
        picker.characterResourceTemplate = Templates.Get(CellTemplate);
        Wire(picker, panel, selectId, "chars", defaultModel);
        return picker;
    }

    private static CharacterSelect NoteThemes(Transform parent)
    {
        var panel = Panel(parent, "Notes");
        var picker = panel.AddComponent<CharacterSelect>();
        // Wire has to come before the loop, since it sets the tParentIcon under which the cells
        // are created.
        Wire(picker, panel, "NOTE-", "notes", "default-note");
        foreach (var id in new[] { "default-note", "neon-note" })
        {
            var cell = Templates.Get(CellTemplate)!.Instantiate(picker.tParentIcon).GetComponent<CharacterSelectCell>()!;
            cell.characterModel = id;
            cell.sprite = SheetIcon.Load(NoteSkinTemplates.Folder + id + "/" + NoteThemeIconFrame);
            // The shown name is made from the id, so "neon-note" reads "neon note".
            cell.characterName = id.Replace('-', ' ');
        }
        return picker;
    }

    private static CharacterSelect Maps(Transform parent)
    {
        var panel = Panel(parent, "Maps");
        var picker = panel.AddComponent<CharacterSelect>();
        Wire(picker, panel, "MAP-", "maps", MapSelectListLoad.DefaultMapId);
        // The loader sits on the cell row itself, which exists only once Wire has run. No map
        // cells are made here.
        var loader = picker.tParentIcon!.SceneObject.AddComponent<MapSelectListLoad>();
        loader.BGSelect = picker;
        loader.cellTemplate = Templates.Get(CellTemplate);
        picker.customScale = 0.4f;
        return picker;
    }

    private static WeaponSelect WeaponPicker(Transform parent)
    {
        var panel = Panel(parent, "Weapons");
        var picker = panel.AddComponent<WeaponSelect>();
        // The default is whichever weapon stands first in the table, so reordering the table
        // changes it.
        picker.listDefault = [Weapons[0].Id];
        var buttons = Buttons(panel, picker.OnPreviewUse, picker.OnPreviewUnlockWithAds, picker.OnUnlockWithCoin);
        (picker.gButtonUse, picker.gButtonUnlockAds, picker.gButtonUnlockCoin, picker.tCoinNumber) = buttons;
        picker.tName = UiBuilder.Words(panel.Transform, "Name", 40, 1150, 1000, 70, 48, "", TextAnchor.MiddleCenter);
        (picker.scrollRect, picker.tParentIcon) = CellRow(panel);
        var show = new SceneObject("WeaponShow");
        show.Transform.Position = new Vector3(0f, 1f, 0f);
        // Parented with its world position kept, so the preview stays at height 1 in the world
        // while still belonging to the panel.
        show.Transform.SetParent(panel.Transform, true);
        new SceneObject("Player", show.Transform).AddComponent<PlayerProperty>();
        picker.tWeaponShow = show.Transform;
        foreach (var (id, sprite, coin) in Weapons)
        {
            // The shared template carries a character cell, so each copy is converted: the marks
            // move to a new WeaponSelectCell and the icon gets the weapon's sprite.
            var copy = Templates.Get(CellTemplate)!.Instantiate(picker.tParentIcon);
            var marks = copy.GetComponent<CharacterSelectCell>()!;
            var cell = copy.AddComponent<WeaponSelectCell>();
            (cell.gLock, cell.gSelect, cell.gInUse) = (marks.gLock, marks.gSelect, marks.gInUse);
            marks.image!.Sprite = Resources.Load<Sprite>(sprite);
            // Removed at once, so the copy no longer holds two cell components when Init runs.
            // Everything needed from the old component has to be read before this line.
            EngineObject.DestroyImmediate(marks);
            cell.coin = coin;
            // The price is already set by now, and the template lookup relies on RegisterTemplates
            // having covered every weapon in the table.
            cell.Init(picker, Templates.Get(WeaponFolder + id)!);
        }
        return picker;
    }

    /// <summary>The parts every character picker shares: the name lines, the buttons, the cell row and the preview holder.</summary>
    private static void Wire(CharacterSelect picker, SceneObject panel, string selectId, string folder, string defaultModel)
    {
        // Hero, Partner and Opponent all pass the folder "chars", so the folder does not tell the
        // pickers apart; selectId differs for each of them.
        picker.selectId = selectId;
        picker.templateFolder = folder;
        picker.isLoadAsync = false;
        picker.listSpriteDefault = [defaultModel];
        picker.tName = UiBuilder.Words(panel.Transform, "Name", 40, 1150, 1000, 70, 48, "", TextAnchor.MiddleCenter);
        picker.tDescription = UiBuilder.Words(panel.Transform, "Description", 40, 1215, 1000, 50, 30, "", TextAnchor.MiddleCenter);
        (picker.gButtonUse, picker.gButtonUnlockAds, picker.gButtonUnlockCoin, picker.tCoinNumber) =
            Buttons(panel, picker.OnPreviewUse, picker.OnPreviewUnlockWithAds, picker.OnUnlockWithCoin);
        (picker.scrollRect, picker.tParentIcon) = CellRow(panel);
        var show = new SceneObject("CharacterShow");
        // Set before parenting, which then keeps this world position under the panel.
        show.Transform.Position = new Vector3(0f, -0.3f, 0f);
        picker.tCharacterShow = show.Transform;
        show.Transform.SetParent(panel.Transform, true);
    }

    private static SceneObject Panel(Transform parent, string name)
    {
        // Built hidden, so a picker first initialises its cells when it is opened, with its cells in place.
        var panel = UiBuilder.Area(parent, "Picker-" + name, 0, 0, 0, 0);
        panel.SetActive(false);
        // The shade is the panel's first child and starts at 1120, so the name, cells and buttons
        // added later lie within its area while the space above stays clear for the preview.
        UiBuilder.Fill(panel.Transform, "Shade", 0, 1120, 1080, 800, Dim);
        return panel;
    }

    /// <summary>
    /// The three actions share a type, as do the three returned objects, so a swapped order
    /// compiles silently. Callers must keep to use, unlock, coin on both sides.
    /// </summary>
    private static (SceneObject, SceneObject, SceneObject, Text) Buttons(SceneObject panel, Action use, Action unlock, Action coin)
    {
        var useButton = UiBuilder.Press(panel.Transform, "Use", 60, 1560, 300, 110, "Use", use).SceneObject;
        var unlockButton = UiBuilder.Press(panel.Transform, "Unlock", 390, 1560, 300, 110, "FREE", unlock).SceneObject;
        UiBuilder.Fill(unlockButton.Transform, "InUse", 10, 20, 70, 70, UiBuilder.Ink, "sprites/ui/icon-advert").RaycastTarget = false;
        var coinButton = UiBuilder.Press(panel.Transform, "Coin", 720, 1560, 300, 110, "", coin).SceneObject;
        // Starts empty and is handed back so that the picker can write the price into it.
        var price = UiBuilder.Words(coinButton.Transform, "Price", 90, 0, 200, 110, 44, "");
        price.Color = UiBuilder.Ink;
        UiBuilder.Fill(coinButton.Transform, "CoinIcon", 10, 20, 70, 70, Color.White, "sprites/ui/icon-coin").RaycastTarget = false;
        return (useButton, unlockButton, coinButton, price);
    }

    private static (ScrollRect, Transform) CellRow(SceneObject panel)
    {
        // The height of 210 is one 170 cell plus the layout's padding of 20 above and below.
        var view = UiBuilder.Fill(panel.Transform, "Cells", 0, 1320, 1080, CellSize + 40, UiBuilder.Panel).SceneObject;
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        scroll.MovementType = MovementType.Clamped;
        var content = UiBuilder.Area(view.Transform, "Content", 0, 0, 1080, CellSize + 40);
        var layout = content.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 20f;
        layout.Padding = new RectOffset(20, 20, 20, 20);
        // The fitter replaces the starting width of 1080 with what the cells need. With cells 170
        // wide, five take 850 + 80 spacing + 40 padding = 970 and fit the view, while six take
        // 1160 and have to scroll.
        content.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        scroll.Content = content.RectTransform;
        return (scroll, content.Transform);
    }

    private static void RegisterTemplates()
    {
        // Names already registered are left alone, so the screen can be built again and a template
        // registered earlier under the same name is used instead.
        if (!Templates.Contains(CellTemplate))
            Templates.Register(CellTemplate, PickerCell);
        // Each builder captures its own id and sprite, because the loop variables are new on every
        // turn.
        foreach (var (id, sprite, _) in Weapons)
        {
            if (!Templates.Contains(WeaponFolder + id))
                Templates.Register(WeaponFolder + id, () => Weapon(id, sprite));
        }
    }

    private static SceneObject Weapon(string id, string sprite)
    {
        var weapon = new SceneObject(id);
        weapon.AddComponent<WeaponProperty>();
        weapon.AddComponent<SpriteRenderer>().Sprite = Resources.Load<Sprite>(sprite);
        return weapon;
    }

    /// <summary>A cell: the icon, a label for the map list, and the lock, selection and in-use marks.</summary>
    private static SceneObject PickerCell()
    {
        var cell = SceneObject.CreateUI("Cell");
        cell.RectTransform!.SizeDelta = new Vector2(CellSize, CellSize);
        cell.AddComponent<Image>().Color = Color.FromBytes(90, 80, 130);
        var select = cell.AddComponent<CharacterSelectCell>();
        // An inset of 15 on each side leaves a 140 icon in the 170 cell.
        select.image = UiBuilder.Fill(cell.Transform, "Icon", 15, 15, CellSize - 30, CellSize - 30, Color.White);
        select.image.RaycastTarget = false;
        var label = UiBuilder.Words(cell.Transform, "Label", 5, 5, CellSize - 10, CellSize - 10, 20, "", TextAnchor.MiddleCenter);
        label.Color = Color.White;
        // The selection mark is a strip along the bottom edge, from 158 to 170. The marks are
        // added after the icon and label, so they come later in child order.
        select.gSelect = Mark(cell, "Select", 0, CellSize - 12, CellSize, 12, UiBuilder.Accent, null);
        select.gInUse = Mark(cell, "InUse", CellSize - 50, 5, 45, 45, Color.FromBytes(120, 230, 140), "sprites/ui/icon-star");
        select.gLock = Mark(cell, "Lock", 50, 50, 70, 70, Color.White, "sprites/ui/icon-lock");
        return cell;
    }

    private static SceneObject Mark(SceneObject cell, string name, float x, float y, float width, float height, Color color, string? sprite)
    {
        var image = UiBuilder.Fill(cell.Transform, name, x, y, width, height, color, sprite);
        image.RaycastTarget = false;
        // Hidden from the start, so a new cell claims no state until its marks are switched on.
        image.SceneObject.SetActive(false);
        return image.SceneObject;
    }
}
