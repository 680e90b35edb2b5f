using System.Globalization;

namespace Quorvane.Desktop.Tests;

/// <summary>Where the menu screens' buttons are, in reference pixels (1080 × 1920, origin top left), and how to click them in a script.</summary>
internal static class MenuPoints
{
    /// <summary>Home's preload on a launch: the week's map (1 s), then the wait for an app-open advert (5 s), with room to spare.</summary>
    public const double HomeReadyAt = 6.8;

    /// <summary>A scene change through the scene controller: the loading cover for 1 s, then the new screen.</summary>
    public const double SceneChangeSeconds = 1.6;

    public static readonly (float X, float Y) Start = (540, 1080);
    public static readonly (float X, float Y) Settings = (540, 1320);
    public static readonly (float X, float Y) SettingsClose = (540, 1720);
    public static readonly (float X, float Y) Story = (300, 640);
    public static readonly (float X, float Y) FreePlay = (300, 830);
    public static readonly (float X, float Y) NextWeek = (960, 810);

    /// <summary>A row of the free-play song list, from the top.</summary>
    public static (float X, float Y) SongRow(int index) => (540, 360 + 110 * index + 55);

    private const double FrameSeconds = 1.0 / 60;

    public static void Click(TimedScript script, double at, (float X, float Y) point)
    {
        var text = string.Create(CultureInfo.InvariantCulture, $"{point.X} {point.Y}");
        script.At(at, "press " + text);
        script.At(at + FrameSeconds, "release " + text);
    }

    /// <summary>Runs the game once and quits, so the next run in that data folder is a later launch (Home then leads to the mode select).</summary>
    public static void PassFirstLaunch(TempFolder folder, string dataDir)
    {
        var script = folder.File("first-launch.txt");
        File.WriteAllText(script, "wait 0.5\nquit\n");
        var outcome = GameProcess.Run(["--data-dir", dataDir, "--script", script], folder.Path);
        if (outcome.ExitCode != 0)
            throw new InvalidOperationException($"the first launch failed: exit code {outcome.ExitCode}\n{outcome.Stderr}");
    }
}
