using System.Globalization;

namespace Quorvane.Desktop.Tests;

/// <summary>
/// One scripted run of the real game in a development build: the console opens the play of the song whose stage
/// show starts the word puzzle (the play is up within the frames after the command, so the script waits for it
/// before it closes the console), and a screenshot is taken once the puzzle is up.
/// </summary>
public sealed class WordGameRun : IDisposable
{
    public const string SongId = "thunderhead";
    public const string WordShot = "word.png";

    /// <summary>From the scene's ready line: the 3 s countdown, then the music up to the puzzle at 6 s, and a little more.</summary>
    private const double ShotAfterReady = 3.0 + 6.0 + 1.0;

    private readonly TempFolder folder = new();

    public WordGameRun()
    {
        var scriptFile = folder.File("word.txt");
        File.WriteAllText(scriptFile, "wait 0.5\nkey tap BackQuote\nwait 0.1\ntype playsong " + SongId + "\nkey tap Return\n"
            + "wait for On hide sceneloading\nkey tap BackQuote\n" + string.Create(CultureInfo.InvariantCulture, $"wait {ShotAfterReady}\n")
            + "screenshot " + WordShot + "\nquit\n");
        MenuPoints.WithoutAppOpenAdvert(folder.File("data"));
        Outcome = GameProcess.Run(["--dev", "--data-dir", folder.File("data"), "--script", scriptFile], folder.Path);
        var logFile = Path.Combine(folder.File("data"), "quorvane.log");
        Log = File.Exists(logFile) ? File.ReadAllText(logFile) : "";
    }

    internal GameProcess.Outcome Outcome { get; }

    internal string Log { get; }

    public string Report => $"exit code {Outcome.ExitCode}\n{Outcome.Stdout}\n{Outcome.Stderr}";

    internal Picture? Shot(string file) => File.Exists(folder.File(file)) ? new Picture(folder.File(file)) : null;

    public void Dispose() => folder.Dispose();
}
