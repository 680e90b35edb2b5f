/*
 * Lays out the two-player result popup and fills the fields of the TwoJammerGameResult placed on
 * it, which is returned to the caller. Player builds one column per player and Ink applies the
 * shared text colour. The outcome, both columns and the button row start inactive and have to be
 * switched on through the stored references before they can be seen.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Modes.TwoPlayer;
using Quorvane.Ui;

namespace Quorvane.Scenes;

/// <summary>The duel's result panel on the play scene's canvas: the outcome line, both players' figures and the buttons; hidden.</summary>
internal static class TwoJammerResultPanel
{
    public static TwoJammerGameResult Build(Transform canvas, TwoJammerGameController controller)
    {
        var shade = UiBuilder.Popup(canvas, "TwoJammerResult", new Vector2(960, 1300));
        var panel = shade.Transform.Find("Panel")!;
        var result = shade.AddComponent<TwoJammerGameResult>();
        result.title = UiBuilder.Text(panel, "Title", new Vector2(0, 560), new Vector2(900, 120), 80, "Result").SceneObject;
        result.gameResult = Ink(UiBuilder.Text(panel, "Outcome", new Vector2(0, 420), new Vector2(900, 120), 84, ""));
        // Only the outcome text is switched off here; the title above it stays active within the
        // popup.
        result.gameResult.SceneObject.SetActive(false);
        (result.firstPlayerContainer, result.firstPlayerIcon, result.txtFirstPlayerTag, result.firstPlayerGameInformation) =
            Player(panel, "FirstPlayer", -220);
        (result.secondPlayerContainer, result.secondPlayerIcon, result.txtSecondPlayerTag, result.secondPlayerGameInformation) =
            Player(panel, "SecondPlayer", 220);
        var buttons = UiBuilder.Rect(panel, "Buttons", new Vector2(0, -500), new Vector2(900, 160));
        result.btnReplay = UiBuilder.MenuButton(buttons.Transform, "Replay", new Vector2(-220, 0), new Vector2(400, 140), "Replay",
            result.OnClickBtnReplay).SceneObject;
        // Shares position and size with Replay, so the two are alternatives: with both active one
        // would cover the other.
        result.btnUnlockAndReplay = UiBuilder.MenuButton(buttons.Transform, "UnlockAndReplay", new Vector2(-220, 0), new Vector2(400, 140),
            "Unlock", result.OnClickBtnUnlockAndReplay).SceneObject;
        // Goes straight to the game controller, unlike the two replay buttons, which call the
        // result component.
        UiBuilder.MenuButton(buttons.Transform, "Home", new Vector2(220, 0), new Vector2(400, 140), "Home", controller.GoToHome,
            "sprites/ui/button-secondary");
        result.buttonContainer = buttons;
        buttons.SetActive(false);
        return result;
    }

    /// <summary>
    /// Returns the parts in the order the caller's tuples unpack them. At x of -220 and 220 with a
    /// width of 420, the columns span -430 to -10 and 10 to 430, leaving a gap of 20 between them.
    /// </summary>
    private static (SceneObject, Image, Text, Text) Player(Transform panel, string name, float x)
    {
        var group = UiBuilder.Rect(panel, name, new Vector2(x, -20), new Vector2(420, 760));
        var icon = UiBuilder.Box(group.Transform, "Icon", new Vector2(0, 200), new Vector2(240, 240)).GetComponent<Image>()!;
        var tag = Ink(UiBuilder.Text(group.Transform, "Tag", new Vector2(0, 30), new Vector2(400, 90), 64, ""));
        var figures = Ink(UiBuilder.Text(group.Transform, "Figures", new Vector2(0, -200), new Vector2(420, 300), 44, ""));
        group.SetActive(false);
        return (group, icon, tag, figures);
    }

    private static Text Ink(Text text)
    {
        text.Color = UiBuilder.Ink;
        return text;
    }
}
