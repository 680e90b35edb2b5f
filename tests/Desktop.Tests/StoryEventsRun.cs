namespace Quorvane.Desktop.Tests;

/// <summary>
/// One scripted run of the story song whose chart events run a show, found by the free-play search and left
/// to play untouched: screenshots before its first event, while its first lyric types itself out, and once its
/// closer camera zoom has settled.
/// </summary>
public sealed class StoryEventsRun : IDisposable
{
    public const string SongId = "snowblind";

    public const string BeforeShot = "before-events.png";
    public const string LyricShot = "lyric.png";
    public const string ZoomShot = "zoom.png";

    private const string PlaySceneReady = "On hide sceneloading";

    /// <summary>The countdown after the ready line.</summary>
    private const double MusicAfterReady = 3.0;

    /// <summary>Music times: before the first zoom (8 s), into the lyric (12 s, typed at 20 letters a second), after the closer zoom (14 s, one beat long).</summary>
    private static readonly (string File, double MusicTime)[] Shots =
    [
        (BeforeShot, 6.0),
        (LyricShot, 12.6),
        (ZoomShot, 15.5),
    ];

    private readonly TempFolder folder = new();

    public StoryEventsRun()
    {
        MenuPoints.PassFirstLaunch(folder, folder.File("data"), SongId);
        var scriptFile = folder.File("story-events.txt");
        File.WriteAllText(scriptFile, Script());
        Outcome = GameProcess.Run(["--dev", "--data-dir", folder.File("data"), "--script", scriptFile], folder.Path);
    }

    internal GameProcess.Outcome Outcome { get; }

    public string Report => $"exit code {Outcome.ExitCode}\n{Outcome.Stdout}\n{Outcome.Stderr}";

    internal Picture? Shot(string file) => File.Exists(folder.File(file)) ? new Picture(folder.File(file)) : null;

    internal string ShotPath(string file) => folder.File(file);

    public void Dispose() => folder.Dispose();

    private static string Script()
    {
        var menus = new TimedScript();
        var at = MenuPoints.ToFreePlay(menus);
        MenuPoints.Click(menus, at + 0.5, MenuPoints.SongSearch);
        menus.At(at + 0.8, "type " + SongId);
        MenuPoints.Click(menus, at + 1.8, MenuPoints.SongRowPlay(0));

        var play = new TimedScript();
        foreach (var (file, musicTime) in Shots)
            play.At(MusicAfterReady + musicTime, "screenshot " + file);
        play.At(MusicAfterReady + Shots[^1].MusicTime + 0.2, "quit");
        return menus.Write() + "wait for " + PlaySceneReady + "\n" + play.Write();
    }
}
