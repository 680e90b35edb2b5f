using System.Globalization;
using Quorvane.Engine;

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
    public static readonly (float X, float Y) Characters = (780, 1210);
    public static readonly (float X, float Y) Mashup = (300, 1400);
    public static readonly (float X, float Y) FreePlayBack = (140, 110);
    public static readonly (float X, float Y) SongSearch = (540, 438);
    public static readonly (float X, float Y) OpponentTab = (450, 90);
    public static readonly (float X, float Y) HeroTab = (94, 90);

    /// <summary>The play button of a row of the free-play song list, unscrolled: rows are 300 high from y 510.</summary>
    public static (float X, float Y) SongRowPlay(int index) => (965, 510 + 300 * index + 240);

    private const double FrameSeconds = 1.0 / 60;

    /// <summary>
    /// Stores, in a data folder, the stand-in advert setting under which the app-open advert never loads, so a
    /// scripted run's Home keeps the timing it has without one (the advert itself has its own window test), and
    /// a rating already given, so the rate prompt never covers Home.
    /// </summary>
    public static void WithoutAppOpenAdvert(string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        var store = new KeyValueStore(new DataFolder(dataDir));
        store.SetString("standin_ads_first_app_open_load", "fail");
        // A rated player is never asked, so no rate prompt covers Home by chance.
        store.SetInt("Rated", 1);
        if (!store.Save())
            throw new InvalidOperationException("the advert setting could not be stored");
    }

    /// <summary>From Home through the start button to the free-play list; the time the list is ready.</summary>
    public static double ToFreePlay(TimedScript script)
    {
        var at = HomeReadyAt;
        Click(script, at, Start);
        at += SceneChangeSeconds;
        Click(script, at, FreePlay);
        return at + SceneChangeSeconds;
    }

    public static void Click(TimedScript script, double at, (float X, float Y) point)
    {
        var text = string.Create(CultureInfo.InvariantCulture, $"{point.X} {point.Y}");
        script.At(at, "press " + text);
        script.At(at + FrameSeconds, "release " + text);
    }

    /// <summary>
    /// Runs the game once and quits, so the next run in that data folder is a later launch (Home then leads to the
    /// mode select); the songs named are then unlocked in the stored progress.
    /// </summary>
    public static void PassFirstLaunch(TempFolder folder, string dataDir, params string[] unlockedSongs)
    {
        WithoutAppOpenAdvert(dataDir);
        var script = folder.File("first-launch.txt");
        File.WriteAllText(script, "wait 0.5\nquit\n");
        var outcome = GameProcess.Run(["--data-dir", dataDir, "--script", script], folder.Path);
        if (outcome.ExitCode != 0)
            throw new InvalidOperationException($"the first launch failed: exit code {outcome.ExitCode}\n{outcome.Stderr}");
        var store = new KeyValueStore(new DataFolder(dataDir));
        foreach (var id in unlockedSongs)
            store.SetInt("unlock_song_" + id, 1);
        if (!store.Save())
            throw new InvalidOperationException("the unlocked songs could not be stored");
    }
}
