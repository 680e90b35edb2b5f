using Quorvane.Play;

namespace Quorvane.Desktop.Tests;

/// <summary>
/// One scripted run of the real game (a launch after the first): Home, the mode select, free play, the song's
/// play button, then the opening of the song played with the lane keys at the player's note times; then it stops
/// pressing until the health is gone, takes the free revival, and ends the song with the developer's end key to
/// reach the result screen, taking screenshots on the way. Without a sound device the music clock runs on the wall
/// clock, as the script does.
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

    /// <summary>Music time up to which the notes are pressed: the player's first notes of the song come just before 20 s.</summary>
    public const double PlayedMusicSeconds = 23.0;

    public const string ListShot = "list.png";
    /// <summary>Logged when the missed notes have taken the last of the health (a few seconds after the presses stop).</summary>
    private const string HealthGone = "PreGameOver";

    /// <summary>The revival panel's free-revival button, in reference pixels.</summary>
    private const float FreeRevivalY = 1020f;

    /// <summary>
    /// After the loss: the offer, the free revival, the end of the song once the countdown has resumed it, the
    /// interstitial that free play shows before its result (closed), the result written out.
    /// </summary>
    private const double OfferShotAfterLoss = 1.0;
    private const double ReviveAfterLoss = 1.5;
    private const double EndSongAfterLoss = 6.0;
    private const double AdvertShotAfterLoss = 12.5;
    private const double CloseAdvertAfterLoss = 12.7;
    private const double ResultShotAfterLoss = 14.0;

    /// <summary>The close button of the advert panel, in reference pixels.</summary>
    private static readonly (float X, float Y) CloseAdvert = (970, 104);

    public const string RevivalShot = "revival.png";
    public const string AdvertShot = "advert.png";
    public const string ResultShot = "result.png";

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
        Outcome = GameProcess.Run(["--dev", "--data-dir", folder.File("data"), "--script", scriptFile], folder.Path);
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
        var at = MenuPoints.ToFreePlay(menus);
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

        var lost = new TimedScript();
        lost.At(OfferShotAfterLoss, "screenshot " + RevivalShot);
        MenuPoints.Click(lost, ReviveAfterLoss, (540, FreeRevivalY));
        lost.At(EndSongAfterLoss, "key down E");
        lost.At(EndSongAfterLoss + FrameSeconds, "key up E");
        lost.At(AdvertShotAfterLoss, "screenshot " + AdvertShot);
        MenuPoints.Click(lost, CloseAdvertAfterLoss, CloseAdvert);
        lost.At(ResultShotAfterLoss, "screenshot " + ResultShot);
        lost.At(ResultShotAfterLoss + 0.2, "quit");
        return menus.Write() + "wait for " + PlaySceneReady + "\n" + script.Write()
            + "wait for " + HealthGone + "\n" + lost.Write();
    }
}
