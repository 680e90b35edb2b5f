/*
 * Builds the settings panel as rows of check boxes and steppers, all served by one
 * SettingController. The rows need the controller for their clicks and the controller needs the
 * rows as fields, so the rows are made first with handlers that look the controller up when
 * clicked. The controller is created last and receives the finished widgets. CheckBox and Stepper
 * each lay out one row and return the part that changes later.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Ui;

namespace Quorvane.Scenes;

/// <summary>The settings screen: a check box per on/off setting, the note delay and ball sensitivity steppers and the note direction.</summary>
internal static class SettingsPanel
{
    private const float RowHeight = 118f;
    private const float FirstRowY = 700f;
    private const string Ticked = "sprites/ui/icon-star";
    private const string Empty = "sprites/ui/button-disabled";

    /// <summary>Builds the hidden panel and gives its object.</summary>
    public static SceneObject Build(Transform canvas)
    {
        var panel = UiBuilder.Popup(canvas, "SettingsPanel", new Vector2(960, 1700));
        var content = panel.Transform.Find("Panel")!;
        var row = 0;
        // Each call hands out the next row down: 700, 582, 464 and so on. The twelve rows used
        // here end at 700 - 118 * 11 = -598, just above the Close button at -760. The order of the
        // calls is thus the order on screen.
        Vector2 Next() => new(0, FirstRowY - RowHeight * row++);

        // Stays null until the controller is made at the end; the lambdas capture the variable and
        // not its value, so they see the controller once it is assigned.
        SettingController? screen = null;
        // The handler first picks a method of the controller and the second pair of brackets runs
        // it, both only at the click.
        CheckBoxAnimation Box(string name, string label, Func<SettingController, Action> handler) =>
            CheckBox(content, name, label, Next(), () => handler(screen!)());

        var sfx = Box("Sfx", "Sound effects", s => s.OnSfxClick);
        var music = Box("Music", "Music", s => s.OnBgMusicClick);
        var vibration = Box("Vibration", "Vibration", s => s.OnVibrationClick);
        var opponent = Box("OpponentNotes", "Opponent notes", s => s.OnDisPlayOpNoteClick);
        var rating = Box("Rating", "Rating", s => s.OnShowRatingClick);
        var combo = Box("Combo", "Combo", s => s.OnShowComboClick);
        var splash = Box("NoteSplash", "Note splash", s => s.OnShowNoteSplashClick);
        var flash = Box("FlashLight", "Flash light", s => s.OnShowFlashLightClick);
        var length = Box("SongLength", "Song length", s => s.OnShowSongLengthClick);
        var rising = Box("NotesRise", "Notes rise", s => s.OnNoteDirectionClick);
        // This box is not handed to the controller below, so its starting state is read from the
        // current note direction here: 1 shows it ticked, anything else unticked.
        rising.Init(SettingController.CurrentNoteDirection == 1);
        var delay = Stepper(content, "NoteDelay", "Note delay", Next(), () => screen!.OnMinusDelayTime(), () => screen!.OnAddDelayTime());
        var sensitivity = Stepper(content, "Sensitivity", "Ball control", Next(),
            () => screen!.OnMinusZibbetPlayerSensitivity(), () => screen!.OnAddZibbetePlayerSensitivity());
        // Closing only deactivates the panel; its rows and controller remain and appear again when
        // it is activated.
        UiBuilder.MenuButton(content, "Close", new Vector2(0, -760), new Vector2(400, 130), "Close", () => panel.SetActive(false));

        screen = UiBuilder.AddWired<SettingController>(SceneObject.CreateUI("SettingController", content), s =>
        {
            s.txtDelayTime = delay;
            s.settingSFX = sfx;
            s.settingMusic = music;
            s.settingVibration = vibration;
            s.settingOpponentNote = opponent;
            s.settingShowRating = rating;
            s.settingShowCombo = combo;
            s.settingShowNoteSplash = splash;
            s.settingShowFlashLight = flash;
            s.settingShowSongLength = length;
            s.txtZibbetPlayerSensitivity = sensitivity;
        });
        return panel;
    }

    private static CheckBoxAnimation CheckBox(Transform parent, string name, string label, Vector2 centre, Action handler)
    {
        // Being 12 less than the row step, the height of 106 leaves a gap of 12 between rows.
        var row = UiBuilder.Rect(parent, name, centre, new Vector2(860, RowHeight - 12));
        row.AddComponent<Image>().Color = UiBuilder.Panel;
        var caption = UiBuilder.Text(row.Transform, "Label", new Vector2(-90, 0), new Vector2(640, 90), 48, label);
        caption.Alignment = TextAnchor.MiddleLeft;
        var box = row.AddComponent<CheckBoxAnimation>();
        // The last sprite is the one that remains, so enabling ends on the ticked image and
        // disabling on the empty one.
        box.enable = Frames(row.Transform, "Enable", [Empty, Ticked]);
        box.disable = Frames(row.Transform, "Disable", [Ticked, Empty]);
        // Every box starts ticked, and stays so until Init or Toggle is called on it again.
        box.Init(true);
        // The whole row is the button. Toggle gets nothing from the handler and flips the box from
        // its own state, so box and setting have to agree before the click to agree after it.
        row.AddComponent<Button>().OnClick.AddListener(() =>
        {
            handler();
            box.Toggle();
        });
        return box;
    }

    /// <summary>A frame animation that plays once when asked, ending on its last sprite.</summary>
    private static ImageAnimate Frames(Transform row, string name, string[] sprites)
    {
        var obj = UiBuilder.Box(row, name, new Vector2(360, 0), new Vector2(80, 80));
        // The image lies over the row's button and must let clicks through.
        obj.GetComponent<Image>()!.RaycastTarget = false;
        var animate = obj.AddComponent<ImageAnimate>();
        animate.image = obj.GetComponent<Image>();
        // Sprites that fail to load as null are dropped, so the animation becomes shorter instead
        // of holding an empty frame.
        animate.spriteList = sprites.Select(path => Resources.Load<Sprite>(path)).OfType<Sprite>().ToArray();
        animate.timeChange = 0.05f;
        animate.isLoop = false;
        animate.autoPlay = false;
        return animate;
    }

    /// <summary>
    /// Returns the value text, which starts empty; the controller receives it as a field, while the
    /// two buttons only run the given actions.
    /// </summary>
    private static Text Stepper(Transform parent, string name, string label, Vector2 centre, Action minus, Action plus)
    {
        var row = UiBuilder.Box(parent, name, centre, new Vector2(860, RowHeight - 12), color: UiBuilder.Panel);
        var caption = UiBuilder.Text(row.Transform, "Label", new Vector2(-210, 0), new Vector2(400, 90), 48, label);
        caption.Alignment = TextAnchor.MiddleLeft;
        UiBuilder.MenuButton(row.Transform, "Minus", new Vector2(110, 0), new Vector2(100, 90), "-", minus, "sprites/ui/button-secondary");
        var value = UiBuilder.Text(row.Transform, "Value", new Vector2(250, 0), new Vector2(180, 90), 44, "");
        UiBuilder.MenuButton(row.Transform, "Plus", new Vector2(390, 0), new Vector2(100, 90), "+", plus, "sprites/ui/button-secondary");
        return value;
    }
}
