namespace Quorvane.Desktop.Tests;

/// <summary>One scripted run of the showcase scene, shared by the tests that read its screenshot and log.</summary>
public sealed class ShowcaseRun : IDisposable
{
    private readonly TempFolder folder = new();

    public ShowcaseRun()
    {
        var script = Fixture.PathOf("window/showcase-screenshot-then-wait.txt");
        Outcome = GameProcess.Run(GameProcess.ShowcaseHostPath, ["--script", script], folder.Path);
        var screenshot = folder.File("showcase.png");
        if (File.Exists(screenshot))
            Picture = new Picture(screenshot);
    }

    internal GameProcess.Outcome Outcome { get; }

    internal Picture? Picture { get; }

    public string Report => $"exit code {Outcome.ExitCode}\n{Outcome.Stdout}\n{Outcome.Stderr}";

    public void Dispose() => folder.Dispose();
}
