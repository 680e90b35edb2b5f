namespace Quorvane.Desktop.Tests;

/// <summary>
/// One scripted run of the real game in a development build: the developer console opens the road map, a goal row
/// opens its detail, its play button starts the song with the live progress line, and the console shows the
/// achievement list over the play.
/// </summary>
public sealed class ChallengeRun : IDisposable
{
    public const string RoadMapShot = "roadmap.png";
    public const string DetailShot = "detail.png";
    public const string PlayShot = "play.png";
    public const string AchievementsShot = "achievements.png";

    /// <summary>The first goal row of the first node, in reference pixels: the scroll view's top, its padding, the card's header.</summary>
    public const float FirstGoalX = 540f;
    public const float FirstGoalY = 348f;

    /// <summary>The detail's play button.</summary>
    public const float PlayButtonY = 1260f;

    private readonly TempFolder folder = new();

    public ChallengeRun()
    {
        var scriptFile = folder.File("challenge.txt");
        File.WriteAllText(scriptFile, Script);
        MenuPoints.WithoutAppOpenAdvert(folder.File("data"));
        Outcome = GameProcess.Run(["--dev", "--data-dir", folder.File("data"), "--script", scriptFile], folder.Path);
    }

    internal GameProcess.Outcome Outcome { get; }

    public string Report => $"exit code {Outcome.ExitCode}\n{Outcome.Stdout}\n{Outcome.Stderr}";

    internal Picture? Shot(string file) => File.Exists(folder.File(file)) ? new Picture(folder.File(file)) : null;

    public void Dispose() => folder.Dispose();

    private static string Console(string command) => $"key tap BackQuote\nwait 0.1\ntype {command}\nkey tap Return\nwait 0.1\nkey tap BackQuote\n";

    private static readonly string Script =
        "wait 0.5\n" + Console("challenge") +
        "wait 2\n" + $"screenshot {RoadMapShot}\n" +
        $"move {FirstGoalX} {FirstGoalY}\nclick {FirstGoalX} {FirstGoalY}\nwait 0.5\nscreenshot {DetailShot}\n" +
        $"move 540 {PlayButtonY}\nclick 540 {PlayButtonY}\n" +
        "wait for On hide sceneloading\nwait 1.5\n" + $"screenshot {PlayShot}\n" +
        Console("achievements") + $"wait 0.5\nscreenshot {AchievementsShot}\nquit\n";
}
