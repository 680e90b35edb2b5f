using System.Globalization;

namespace Quorvane.Desktop.Tests;

/// <summary>
/// One scripted run of both 3D modes in a real window, each opened by its scene name on the first song of the
/// list (whose player notes come from 5.9 s on): the ball mode with the pointer swept from side to side, then the
/// shooting mode with the pointer held down and dragged across the lanes, each with screenshots on the way.
/// </summary>
public sealed class ModesRun : ScriptedRun
{
    public const string BallShot = "ball.png";
    public const string BallLateShot = "ball-late.png";
    public const string ShootingShot = "shooting.png";

    private const string PlayReady = "On hide sceneloading";

    /// <summary>From the scene's ready line to the music's start: the countdown.</summary>
    private const double MusicAfterReady = 3.0;

    private const double BallMusicSeconds = 12.0;
    private const double ShootingMusicSeconds = 8.0;

    public ModesRun()
    {
        MenuPoints.WithoutAppOpenAdvert(Data);
        Run("modes.txt", Script());
    }

    private static string Script()
    {
        var ball = new TimedScript();
        for (var t = 1.0; t < MusicAfterReady + BallMusicSeconds; t += 0.5)
            ball.At(t, Move(t % 2 < 1 ? 420f : 660f, 1500f));
        ball.At(MusicAfterReady + 6.7, "screenshot " + BallShot);
        ball.At(MusicAfterReady + 11.5, "screenshot " + BallLateShot);
        ball.At(MusicAfterReady + BallMusicSeconds, "scene ShottingGame");

        var shooting = new TimedScript();
        shooting.At(MusicAfterReady, "press " + Point(540f, 1500f));
        for (var t = MusicAfterReady + 0.2; t < MusicAfterReady + ShootingMusicSeconds; t += 0.4)
            shooting.At(t, Move(t % 1.6 < 0.8 ? 300f : 780f, 1500f));
        shooting.At(MusicAfterReady + 5.0, "screenshot " + ShootingShot);
        shooting.At(MusicAfterReady + ShootingMusicSeconds, "release " + Point(540f, 1500f));
        shooting.At(MusicAfterReady + ShootingMusicSeconds + 0.1, "quit");

        return "wait 0.5\nscene ZibbetGame\nwait for " + PlayReady + "\n" + ball.Write()
            + "wait for " + PlayReady + "\n" + shooting.Write();
    }

    private static string Move(float x, float y) => "move " + Point(x, y);

    private static string Point(float x, float y) => string.Create(CultureInfo.InvariantCulture, $"{x} {y}");
}
