using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    /// <summary>The song lost by missing every note: the second of its list, since the first cannot be lost.</summary>
    public const string LostSong = "overclock";

    /// <summary>Opens the lost song second in its list and steps until its health is gone and the play has answered.</summary>
    public TestWorld LoseSong(Action<LevelController>? select = null)
    {
        OpenPlay(LostSong, listIndex: 1, select: select);
        StepUntilPlaying();
        Assert.True(Host.StepUntil(() => Game.gameState == Quorvane.Play.GameState.GAME_OVER, 60 * 90), "the song was never lost");
        Host.Step();
        return this;
    }

    public GameUI Ui => Game.gameUI ?? throw new InvalidOperationException("no play interface");

    /// <summary>The panel of the play's interface, when shown.</summary>
    public static T? Shown<T>() where T : Component => Component.FindObjectOfType<T>();

    /// <summary>The panel of the play's interface, shown or not.</summary>
    public static T Panel<T>() where T : Component =>
        Component.FindObjectOfType<T>(includeInactive: true) ?? throw new InvalidOperationException("no " + typeof(T).Name);

    /// <summary>Clicks the shown button of that name, as a press on it would.</summary>
    public static void ClickButton(string buttonName)
    {
        var button = Component.FindObjectsOfType<Button>().SingleOrDefault(b => b.SceneObject.Name == buttonName)
            ?? throw new InvalidOperationException("no shown button " + buttonName);
        button.OnClick.Invoke();
    }

    /// <summary>The names of the shown buttons under the panel.</summary>
    public static string[] ShownButtons(Component panel) =>
        panel.SceneObject.GetComponentsInChildren<Button>().Select(b => b.SceneObject.Name).ToArray();
}
