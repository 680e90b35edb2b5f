/*
 * Builds the mode menu in code and registers that builder under the scene's name. One
 * ModeSelectController takes the clicks, while the difficulty picker, the week panel and the
 * character button are handed to it as fields. Modes that can be locked go through the Mode
 * helper, which adds a locker, and all those lockers share one warning popup. That popup must
 * therefore exist before the first locked button is made. Buttons leading to scenes that are not
 * registered are left without an action, disabled or not created.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;
using Quorvane.Ui;

namespace Quorvane.Scenes;

/// <summary>"ModeSelect2": the difficulty picker, the story buttons with the week panel, the other modes and Home.</summary>
public static class ModeSelectScene
{
    public const string Name = SceneController.SCENE_MODE_SELECT;

    /// <summary>
    /// The buttons stand in two columns at x -240 and 240 with rows 190 apart, so a size of 440 by
    /// 150 leaves gaps of 40 both ways.
    /// </summary>
    private static readonly Vector2 ModeSize = new(440, 150);

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var canvas = UiBuilder.Screen();
        var controller = new SceneObject("ModeSelectController").AddComponent<ModeSelectController>();
        UiBuilder.Text(canvas, "Title", new Vector2(0, 800), new Vector2(1000, 160), 100, "Modes");
        controller.selectMode = DifficultyPicker(canvas);
        var warning = Warning(canvas);

        UiBuilder.MenuButton(canvas, "Story", new Vector2(-240, 320), ModeSize, "Story", controller.OnClickStoryMode);
        Mode<NodeUpModeLocker>(canvas, "StoryNoteUp", new Vector2(240, 320), "Story up", controller.OnClickStoryModeNoteUp,
            SceneController.SCENE_GAME_NOTE_UP, warning);
        UiBuilder.MenuButton(canvas, "FreePlay", new Vector2(-240, 130), ModeSize, "Free play", controller.OnClickFreePlay);
        Mode<TwoJammerModeLocker>(canvas, "TwoPlayers", new Vector2(240, 130), "2 players", controller.OnClickFreePlayTwoJammer,
            SceneController.SCENE_LEVEL_SELECT_TWO_JAMMER, warning);
        Mode<ZibbetModeLocker>(canvas, "Ball", new Vector2(-240, -60), "Ball", controller.OnClickFreePlayZibbet,
            SceneController.SCENE_LEVEL_SELECT_ZIBBET, warning);
        Mode<ShottingGameModeLocker>(canvas, "Shooting", new Vector2(240, -60), "Shooting", controller.OnClickFreePlayShottingGame,
            SceneController.SCENE_LEVEL_SELECT_SHOTTING_GAME, warning);
        Mode<ChallengeModeLocker>(canvas, "Challenge", new Vector2(-240, -250), "Challenge", controller.OnChallengeMenuClicked,
            SceneController.SCENE_CHALLENGE, warning);
        var characters = UiBuilder.MenuButton(canvas, "Characters", new Vector2(240, -250), ModeSize, "Characters",
            () => controller.LoadScene(CollectionScene.Name), "sprites/ui/button-secondary");
        // The button stays visible without its scene but cannot be pressed, so its LoadScene call
        // is never made for a name that is not registered.
        characters.Interactable = SceneManager.HasScene(CollectionScene.Name);
        controller.gCharacterButton = characters.SceneObject;
        controller.mashupCollection = Modes.Excerpt.MashupCollection.Package;
        UiBuilder.MenuButton(canvas, "Mashup", new Vector2(-240, -440), ModeSize, "Mashup",
            SceneManager.HasScene(SceneController.SCENE_GAME_EXCERPT) ? controller.OnMashupButtonClicked : null, "sprites/ui/button-secondary");
        EventButton(canvas, controller);
        UiBuilder.MenuButton(canvas, "Home", new Vector2(0, -700), new Vector2(400, 140), "Home", controller.OnClickHome, "sprites/ui/button-secondary");

        controller.weekSelect = WeekPanel.Build(canvas, controller);
        // The popup was made early because the lockers need it, so it is moved behind its later
        // siblings in order, the week panel included, to be drawn over them.
        warning.Transform.SetAsLastSibling();
        UiBuilder.Finish(canvas);
    }

    /// <summary>A mode button with its locker; a mode whose scene is not in the game yet does nothing once open.</summary>
    private static void Mode<TLocker>(Transform canvas, string name, Vector2 centre, string label, Action open, string scene,
        SomethingWentWrong warning)
        where TLocker : ModeLocker, new()
    {
        // Only the click action depends on the scene being registered; the lock icon and the
        // locker are added in either case.
        var button = UiBuilder.MenuButton(canvas, name, centre, ModeSize, label, SceneManager.HasScene(scene) ? open : null,
            "sprites/ui/button-secondary");
        // Measured from the button's centre, the icon covers x 135 to 205 and y 5 to 75, which is
        // the upper right corner of a 440 by 150 button.
        var icon = UiBuilder.Box(button.Transform, "Lock", new Vector2(170, 40), new Vector2(70, 70), "sprites/ui/icon-lock");
        // The icon lies on top of the button, so it must let clicks through to it.
        icon.GetComponent<Image>()!.RaycastTarget = false;
        var locker = button.SceneObject.AddComponent<TLocker>();
        locker.lockIcon = icon;
        locker.modeWarning = warning;
    }

    /// <summary>The button to the event's own scene, shown when the package holds an event.</summary>
    private static void EventButton(Transform canvas, ModeSelectController controller)
    {
        // The event id doubles as a scene name. A null anywhere along the chain becomes an empty
        // id, and then no button is made.
        var eventId = LevelController.ins?.eventSongData?.eventData?.eventId ?? "";
        if (eventId.Length == 0 || !SceneManager.HasScene(eventId))
            return;
        UiBuilder.MenuButton(canvas, "Event", new Vector2(240, -440), ModeSize, "Event", () => controller.OnClickEvent(eventId));
    }

    private static SelectMode DifficultyPicker(Transform canvas)
    {
        var row = UiBuilder.Rect(canvas, "Difficulty", new Vector2(0, 580), new Vector2(900, 150));
        var picker = row.AddComponent<SelectMode>();
        // One label is made per Difficulty value, in the order of the enum's values, so list
        // positions follow that order. They all lie on the same spot and are readable only while a
        // single one is active.
        foreach (var name in Enum.GetNames<Difficulty>())
            picker.listDifficultMode.Add(UiBuilder.Text(row.Transform, name, Vector2.Zero, new Vector2(500, 130), 80, name.ToUpperInvariant()).SceneObject);
        UiBuilder.MenuButton(row.Transform, "Previous", new Vector2(-380, 0), new Vector2(130, 130), "<", picker.PreviousMode, "sprites/ui/button-secondary");
        UiBuilder.MenuButton(row.Transform, "Next", new Vector2(380, 0), new Vector2(130, 130), ">", picker.NextMode, "sprites/ui/button-secondary");
        return picker;
    }

    private static SomethingWentWrong Warning(Transform canvas)
    {
        var popup = UiBuilder.Popup(canvas, "ModeWarning", new Vector2(900, 700));
        // The panel is looked up by its child name, so this string has to match the name the popup
        // builder gives it.
        var panel = popup.Transform.Find("Panel")!;
        var warning = popup.AddComponent<SomethingWentWrong>();
        warning.txtContent = UiBuilder.Text(panel, "Content", new Vector2(0, 80), new Vector2(800, 420), 46, "");
        warning.txtContent.Color = UiBuilder.Ink;
        UiBuilder.MenuButton(panel, "Ok", new Vector2(0, -250), new Vector2(320, 130), "OK", warning.Hide);
        return warning;
    }
}
