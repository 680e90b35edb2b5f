using System.Globalization;

namespace Quorvane.Desktop.Tests;

/// <summary>
/// One scripted run of the real game in a development build: the console opens the play of the song whose stage
/// show starts the word puzzle (the play is up within the frames after the command, so the script waits for it
/// before it closes the console), and a screenshot is taken once the puzzle is up.
/// </summary>
public sealed class WordGameRun : ScriptedRun
{
    public const string SongId = "thunderhead";
    public const string WordShot = "word.png";

    /// <summary>From the scene's ready line: the 3 s countdown, then the music up to the puzzle at 6 s, and a little more.</summary>
    private const double ShotAfterReady = 3.0 + 6.0 + 1.0;

    public WordGameRun()
    {
        MenuPoints.WithoutAppOpenAdvert(Data);
        Run("word.txt", "wait 0.5\nkey tap BackQuote\nwait 0.1\ntype playsong " + SongId + "\nkey tap Return\n"
            + "wait for On hide sceneloading\nkey tap BackQuote\n" + string.Create(CultureInfo.InvariantCulture, $"wait {ShotAfterReady}\n")
            + "screenshot " + WordShot + "\nquit\n", "--dev");
    }
}
