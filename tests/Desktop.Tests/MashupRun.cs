using System.Globalization;

namespace Quorvane.Desktop.Tests;

/// <summary>
/// One scripted run of the real game on a launch after the first: Home, the mode select, the Mashup button, a
/// screenshot in the first excerpt and one just after the second has opened; the developer console keeps the
/// unplayed excerpts from being lost.
/// </summary>
public sealed class MashupRun : ScriptedRun
{
    public const string FirstShot = "first-excerpt.png";
    public const string SecondShot = "second-excerpt.png";

    private const string PlayReady = "On hide sceneloading";

    public MashupRun()
    {
        MenuPoints.PassFirstLaunch(folder, Data);
        Run("mashup.txt", Script, "--dev");
    }

    private static string Click((float X, float Y) point) =>
        string.Create(CultureInfo.InvariantCulture, $"press {point.X} {point.Y}\nwait 0.02\nrelease {point.X} {point.Y}\n");

    /// <summary>The developer's "kc" keeps the unplayed excerpts from being lost, so the second one opens.</summary>
    private static readonly string Script =
        string.Create(CultureInfo.InvariantCulture, $"wait {MenuPoints.HomeReadyAt}\n")
        + "key tap BackQuote\nwait 0.1\ntype kc 1\nkey tap Return\nwait 0.1\nkey tap BackQuote\nwait 0.3\n"
        + Click(MenuPoints.Start) + string.Create(CultureInfo.InvariantCulture, $"wait {MenuPoints.SceneChangeSeconds}\n") + Click(MenuPoints.Mashup)
        + "wait for " + PlayReady + "\nwait 4\nscreenshot " + FirstShot + "\n"
        + "wait for " + PlayReady + "\nwait 1\nscreenshot " + SecondShot + "\nquit\n";
}
