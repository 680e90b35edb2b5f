using Quorvane.AssetForge.Charts;
using Quorvane.Engine;
using Quorvane.Modes.TwoPlayer;
using Quorvane.Play;

namespace Quorvane.Desktop.Tests;

/// <summary>
/// One scripted run in a real window, each scene opened by its name on the first song of the list: ten seconds of
/// Note Up with the lane keys pressed at the player's note times, then a duel until the opponent's first notes
/// have risen, the bottom player's keys on the own character's notes and the top player's on the opponent's, with
/// screenshots of the rising boxes, and of the duel's falling and rising boxes.
/// </summary>
public sealed class TwoModesRun : IDisposable
{
    public const string SongId = "tutorial";
    public const string NoteUpShot = "note-up.png";
    public const string DuelBottomShot = "duel-bottom.png";
    public const string DuelTopShot = "duel-top.png";
    public const double PlayedMusicSeconds = 10.0;

    private const string PlayReady = "On hide sceneloading";
    private const double FrameSeconds = 1.0 / 60;

    /// <summary>From the scene's ready line to the music's start: the countdown.</summary>
    private const double MusicAfterReady = 3.0 - FrameSeconds;

    private readonly TempFolder folder = new();

    public TwoModesRun()
    {
        _ = new EngineContext();
        var chart = ContentFiles.ReadChart(SongId, ChartDifficulty.Normal);
        var own = PlayerNote.Of(chart);
        var opponent = PlayerNote.Of(chart, mustHit: false);
        BottomShotAt = own[0].Due - ShotBeforeDue;
        TopShotAt = opponent[0].Due - ShotBeforeDue;
        NoteUpNotes = Before(own, PlayedMusicSeconds);
        Own = Before(own, DuelSeconds);
        Opponent = Before(opponent, DuelSeconds);
        var scriptFile = folder.File("two-modes.txt");
        File.WriteAllText(scriptFile, Script());
        MenuPoints.WithoutAppOpenAdvert(folder.File("data"));
        Outcome = GameProcess.Run(["--data-dir", folder.File("data"), "--script", scriptFile], folder.Path);
        var logFile = Path.Combine(folder.File("data"), "quorvane.log");
        Log = File.Exists(logFile) ? File.ReadAllText(logFile) : "";
    }

    /// <summary>The notes pressed: the player's in Note Up, each side's in the duel.</summary>
    internal IReadOnlyList<PlayerNote> NoteUpNotes { get; }

    internal IReadOnlyList<PlayerNote> Own { get; }

    internal IReadOnlyList<PlayerNote> Opponent { get; }

    internal GameProcess.Outcome Outcome { get; }

    internal string Log { get; }

    public string Report => $"exit code {Outcome.ExitCode}\n{Outcome.Stdout}\n{Outcome.Stderr}";

    internal Picture? Shot(string file) => File.Exists(folder.File(file)) ? new Picture(folder.File(file)) : null;

    public void Dispose() => folder.Dispose();

    /// <summary>Music times of the duel's screenshots: a box of the side's first note is on its way to its line.</summary>
    internal double BottomShotAt { get; }

    internal double TopShotAt { get; }

    private double DuelSeconds => TopShotAt + 3;

    private const double ShotBeforeDue = 0.45;

    private static List<PlayerNote> Before(List<PlayerNote> notes, double seconds) =>
        notes.Where(note => note.Due + note.Length < seconds - 0.5).ToList();


    private string Script()
    {
        var noteUp = new TimedScript();
        Press(noteUp, NoteUpNotes, note => LaneKeys.Keys[note.Lane]);
        noteUp.At(MusicAfterReady + 8.0, "screenshot " + NoteUpShot);
        noteUp.At(MusicAfterReady + PlayedMusicSeconds, "scene GameTwoJammer");

        // The top half's lanes are mirrored for the player facing it: lane 0 is the rightmost on the screen.
        var duel = new TimedScript();
        Press(duel, Own, note => TwoJammerGameController.BottomKeys[note.Lane]);
        Press(duel, Opponent, note => TwoJammerGameController.TopKeys[3 - note.Lane]);
        duel.At(MusicAfterReady + BottomShotAt, "screenshot " + DuelBottomShot);
        duel.At(MusicAfterReady + TopShotAt, "screenshot " + DuelTopShot);
        duel.At(MusicAfterReady + DuelSeconds, "quit");

        return "wait 0.5\nscene GameDownToUp\nwait for " + PlayReady + "\n" + noteUp.Write()
            + "wait for " + PlayReady + "\n" + duel.Write();
    }

    private static void Press(TimedScript script, IEnumerable<PlayerNote> notes, Func<PlayerNote, KeyCode> keyOf)
    {
        foreach (var note in notes)
        {
            var key = keyOf(note);
            script.At(MusicAfterReady + note.Due, "key down " + key);
            script.At(MusicAfterReady + note.Due + Math.Max(note.Length, 2 * FrameSeconds), "key up " + key);
        }
    }
}
