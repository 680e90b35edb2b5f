using System.Globalization;

namespace Quorvane.Desktop.Tests;

/// <summary>
/// One scripted run of the real game's menus: from Home to the song list, a search typed on the keyboard, back, then
/// the collection screen's opponent picker with a cell clicked; screenshots on the way.
/// </summary>
public sealed class MenusRun : IDisposable
{
    public const string SongsShot = "songs.png";
    public const string SearchShot = "search.png";
    public const string PickerShot = "picker.png";
    public const string SearchText = "kin";

    private const string HomeReady = "On hide sceneloading";

    private readonly TempFolder folder = new();

    public MenusRun()
    {
        var script = new TimedScript();
        Click(script, 0.5, 540, 1410);
        script.At(1.5, "screenshot " + SongsShot);
        Click(script, 2.0, 540, 218);
        script.At(2.3, "type " + SearchText);
        script.At(3.3, "screenshot " + SearchShot);
        Click(script, 3.6, 160, 70);
        Click(script, 4.2, 540, 1590);
        Click(script, 4.8, 450, 90);
        Click(script, 5.6, 295, 1425);
        script.At(6.6, "screenshot " + PickerShot);
        script.At(6.8, "quit");
        var file = folder.File("menus.txt");
        File.WriteAllText(file, "wait for " + HomeReady + "\n" + script.Write());
        Outcome = GameProcess.Run(["--data-dir", folder.File("data"), "--script", file], folder.Path);
        var logFile = Path.Combine(folder.File("data"), "quorvane.log");
        Log = File.Exists(logFile) ? File.ReadAllText(logFile) : "";
    }

    internal GameProcess.Outcome Outcome { get; }

    internal string Log { get; }

    public string Report => $"exit code {Outcome.ExitCode}\n{Outcome.Stdout}\n{Outcome.Stderr}";

    internal Picture? Shot(string file) => File.Exists(folder.File(file)) ? new Picture(folder.File(file)) : null;

    public void Dispose() => folder.Dispose();

    private static void Click(TimedScript script, double at, float x, float y)
    {
        var point = string.Create(CultureInfo.InvariantCulture, $"{x} {y}");
        script.At(at, "press " + point);
        script.At(at + 1.0 / 60, "release " + point);
    }
}
