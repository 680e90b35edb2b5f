namespace Quorvane.Desktop.Tests;

/// <summary>
/// One scripted run of the first story week's song, the tutorial, on a launch after the first: the mode select,
/// the week panel's start button, then a lane pressed where no note is, which brings up the tutorial's dialogue
/// box; screenshots just before the press and with the box up.
/// </summary>
public sealed class TutorialRun : ScriptedRun
{
    public const string BeforeShot = "before-dialogue.png";
    public const string DialogueShot = "dialogue.png";

    private const string PlaySceneReady = "On hide sceneloading";
    private static readonly (float X, float Y) FirstWeekStart = (540, 1390);

    /// <summary>After the 3 s countdown the play runs; the song's first notes are seconds away.</summary>
    private const double PressAfterReady = 3.6;

    public TutorialRun()
        : base(Script(), [])
    {
    }

    private static string Script()
    {
        var menus = new TimedScript();
        var at = MenuPoints.HomeReadyAt;
        MenuPoints.Click(menus, at, MenuPoints.Start);
        at += MenuPoints.SceneChangeSeconds;
        MenuPoints.Click(menus, at, MenuPoints.Story);
        MenuPoints.Click(menus, at + 0.5, FirstWeekStart);

        var play = new TimedScript();
        play.At(PressAfterReady - 0.2, "screenshot " + BeforeShot);
        play.At(PressAfterReady, "key down F");
        play.At(PressAfterReady + 0.05, "key up F");
        play.At(PressAfterReady + 1.0, "screenshot " + DialogueShot);
        play.At(PressAfterReady + 1.2, "quit");
        return menus.Write() + "wait for " + PlaySceneReady + "\n" + play.Write();
    }
}
