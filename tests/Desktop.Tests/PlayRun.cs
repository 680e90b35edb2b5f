using Quorvane.Play;

namespace Quorvane.Desktop.Tests;

/// <summary>
/// One scripted run of the real game (a launch after the first): Home, the mode select, free play, a tap on the
/// song's row, then the opening of the song played with the lane keys at the player's note times, taking
/// screenshots on the way. Without a sound device the music clock runs on the wall clock, as the script does.
/// </summary>
public sealed class PlayRun : IDisposable
{
    public const string SongId = "wildfire";

    /// <summary>The song's row in the free-play list (the fourth; with only the song unlocked the list is not scrolled).</summary>
    private const int SongRow = 3;

    private const double FrameSeconds = 1.0 / 60;

    /// <summary>
    /// The play scene logs this once it has loaded the song; the 3 s countdown starts then. Loading takes longer
    /// on a busy machine, so the play's timeline counts from the frame after the line.
    /// </summary>
    private const string PlaySceneReady = "On hide sceneloading";

    /// <summary>The countdown, less the frame in which the script sees the line.</summary>
    private const double MusicAfterReady = 3.0 - FrameSeconds;

    /// <summary>Music time at which the run quits: the player's first notes of the song come just before 20 s.</summary>
    public const double PlayedMusicSeconds = 23.0;

    public const string ListShot = "list.png";

    /// <summary>
    /// At the start of the music (before the first note, so at the health a play starts with), while only the
    /// opponent sings, before the player's first note reaches the line, just after two hits, and later in the run.
    /// </summary>
    public const string StartShot = "start.png";
    public const string OpponentShot = "opponent.png";
    public const string ApproachShot = "approach.png";
    public const string HitsShot = "hits.png";
    public const string LateShot = "late.png";

    private static readonly (string File, double MusicTime)[] PlayShots =
    [
        (StartShot, 1.0),
        (OpponentShot, 12.0),
        (ApproachShot, 18.6),
        (HitsShot, 19.9),
        (LateShot, 21.3),
    ];

    private readonly TempFolder folder = new();

    public PlayRun()
    {
        Pressed = PlayedNote.Of(SongId).Where(note => note.Down < PlayedMusicSeconds).ToList();

        MenuPoints.PassFirstLaunch(folder, folder.File("data"), SongId);
        var scriptFile = folder.File("play.txt");
        File.WriteAllText(scriptFile, Script(Pressed));
        Outcome = GameProcess.Run(["--data-dir", folder.File("data"), "--script", scriptFile], folder.Path);
        var logFile = Path.Combine(folder.File("data"), "quorvane.log");
        Log = File.Exists(logFile) ? File.ReadAllText(logFile) : "";
    }

    internal GameProcess.Outcome Outcome { get; }

    internal IReadOnlyList<PlayedNote> Pressed { get; }

    /// <summary>The game's log file: each line with its time.</summary>
    internal string Log { get; }

    public string Report => $"exit code {Outcome.ExitCode}\n{Outcome.Stdout}\n{Outcome.Stderr}";

    internal Picture? Shot(string file) => File.Exists(folder.File(file)) ? new Picture(folder.File(file)) : null;

    public void Dispose() => folder.Dispose();

    private static string Script(IEnumerable<PlayedNote> notes)
    {
        var menus = new TimedScript();
        var at = MenuPoints.HomeReadyAt;
        MenuPoints.Click(menus, at, MenuPoints.Start);
        at += MenuPoints.SceneChangeSeconds;
        MenuPoints.Click(menus, at, MenuPoints.FreePlay);
        at += MenuPoints.SceneChangeSeconds;
        menus.At(at, "screenshot " + ListShot);
        MenuPoints.Click(menus, at + 0.2, MenuPoints.SongRowPlay(SongRow));

        var script = new TimedScript();
        foreach (var note in notes)
        {
            var key = LaneKeys.Keys[note.Lane];
            script.At(MusicAfterReady + note.Down, "key down " + key);
            script.At(MusicAfterReady + note.Up, "key up " + key);
        }
        foreach (var (file, musicTime) in PlayShots)
            script.At(MusicAfterReady + musicTime, "screenshot " + file);
        script.At(MusicAfterReady + PlayedMusicSeconds, "quit");
        return menus.Write() + "wait for " + PlaySceneReady + "\n" + script.Write();
    }
}
