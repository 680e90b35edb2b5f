namespace Quorvane.Desktop.Tests;

/// <summary>
/// One scripted run through the menus on a launch after the first: Home, its settings, the mode select and the
/// week panel, with a screenshot of each.
/// </summary>
public sealed class MenuRun : ScriptedRun
{
    public const string HomeShot = "home.png";
    public const string SettingsShot = "settings.png";
    public const string ModesShot = "modes.png";
    public const string WeeksShot = "weeks.png";
    public const string LockedWeekShot = "locked-week.png";

    public MenuRun()
        : base(Script(), [])
    {
    }

    private static string Script()
    {
        var script = new TimedScript();
        var at = MenuPoints.HomeReadyAt;
        script.At(at, "screenshot " + HomeShot);
        MenuPoints.Click(script, at + 0.1, MenuPoints.Settings);
        script.At(at + 0.5, "screenshot " + SettingsShot);
        MenuPoints.Click(script, at + 0.6, MenuPoints.SettingsClose);
        MenuPoints.Click(script, at + 0.9, MenuPoints.Start);
        at += 0.9 + MenuPoints.SceneChangeSeconds;
        script.At(at, "screenshot " + ModesShot);
        MenuPoints.Click(script, at + 0.1, MenuPoints.Story);
        script.At(at + 0.5, "screenshot " + WeeksShot);
        MenuPoints.Click(script, at + 0.6, MenuPoints.NextWeek);
        script.At(at + 1.0, "screenshot " + LockedWeekShot);
        script.At(at + 1.2, "quit");
        return script.Write();
    }
}
