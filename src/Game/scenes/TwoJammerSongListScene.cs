/*
 * Builds the two-player song list from the shared ModeSongListScene, then adds a popup for
 * choosing the bottom player's character. The buttons call methods of TwoJammerSongUIDetail, which
 * receives the popup as its container and the icon and mark of each choice, so it can fill in and
 * highlight them.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Modes.TwoPlayer;
using Quorvane.Ui;

namespace Quorvane.Scenes;

/// <summary>"LevelSelectTwoJammer": the two-player song list and the character panel its rows open.</summary>
public static class TwoJammerSongListScene
{
    public const string Name = SceneController.SCENE_LEVEL_SELECT_TWO_JAMMER;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var canvas = ModeSongListScene.Build<TwoJammerSongUI>("2 players");
        CharacterPanel(canvas);
    }

    private static void CharacterPanel(Transform canvas)
    {
        var shade = UiBuilder.Popup(canvas, "CharacterPanel", new Vector2(960, 1100));
        var panel = shade.Transform.Find("Panel")!;
        // Sits on its own object beside the popup rather than on it, so switching the container
        // off leaves this component's object active.
        var detail = SceneObject.CreateUI("TwoJammerSongUIDetail", canvas).AddComponent<TwoJammerSongUIDetail>();
        detail.container = shade;
        UiBuilder.Text(panel, "Title", new Vector2(0, 440), new Vector2(900, 120), 64, "Bottom player plays").Color = UiBuilder.Ink;
        (detail.character1, detail.selectCharacter1) = Choice(panel, "Character1", -220, detail.SelectCharacter1);
        (detail.character2, detail.selectCharacter2) = Choice(panel, "Character2", 220, detail.SelectCharacter2);
        UiBuilder.MenuButton(panel, "Play", new Vector2(-200, -430), new Vector2(360, 140), "Play", detail.PlaySong);
        UiBuilder.MenuButton(panel, "Close", new Vector2(200, -430), new Vector2(360, 140), "Close", detail.Hide,
            "sprites/ui/button-secondary");
    }

    /// <summary>
    /// Makes one character button and returns its icon and its selection mark, in the order the
    /// caller assigns them.
    /// </summary>
    private static (Image, SceneObject) Choice(Transform panel, string name, float x, Action select)
    {
        var button = UiBuilder.MenuButton(panel, name, new Vector2(x, 60), new Vector2(380, 520), "", select, "sprites/ui/button-secondary");
        // The button is 520 high, so its lower edge is at -260; the mark spans -280 to -320 and
        // shows just below it.
        var mark = UiBuilder.Box(button.Transform, "Selected", new Vector2(0, -300), new Vector2(120, 40), color: Color.FromBytes(72, 220, 160));
        var icon = UiBuilder.Box(button.Transform, "Icon", new Vector2(0, 40), new Vector2(300, 300));
        // The icon and mark lie over the button, so neither may catch the taps meant for it.
        icon.GetComponent<Image>()!.RaycastTarget = false;
        mark.GetComponent<Image>()!.RaycastTarget = false;
        return (icon.GetComponent<Image>()!, mark);
    }
}
