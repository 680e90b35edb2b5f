namespace Quorvane.Desktop.Tests;

/// <summary>
/// One scripted run through the menus on a launch after the first: Home, its settings, the mode select and the
/// week panel, with a screenshot of each.
/// </summary>
public sealed class MenuRun : IDisposable
{
    public const string HomeShot = "home.png";
    public const string SettingsShot = "settings.png";
    public const string ModesShot = "modes.png";
    public const string WeeksShot = "weeks.png";
    public const string LockedWeekShot = "locked-week.png";

    private readonly TempFolder folder = new();

    public MenuRun()
    {
        var data = folder.File("data");
        MenuPoints.PassFirstLaunch(folder, data);
        var scriptFile = folder.File("menus.txt");
        File.WriteAllText(scriptFile, Script());
        Outcome = GameProcess.Run(["--data-dir", data, "--script", scriptFile], folder.Path);
    }

    internal GameProcess.Outcome Outcome { get; }

    public string Report => $"exit code {Outcome.ExitCode}\n{Outcome.Stdout}\n{Outcome.Stderr}";

    internal Picture? Shot(string file) => File.Exists(folder.File(file)) ? new Picture(folder.File(file)) : null;

    public void Dispose() => folder.Dispose();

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
