namespace Quorvane.Desktop.Tests;

/// <summary>
/// One run of the real game under a script, in a folder of its own, on a launch after the first: what it printed
/// and how it ended, and the screenshots it took.
/// </summary>
public abstract class ScriptedRun : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>Passes the first launch, lets <paramref name="prepare"/> change the data folder, then runs the script.</summary>
    protected ScriptedRun(string script, string[] options, Action<string>? prepare = null)
    {
        var data = folder.File("data");
        MenuPoints.PassFirstLaunch(folder, data);
        prepare?.Invoke(data);
        var scriptFile = folder.File("script.txt");
        File.WriteAllText(scriptFile, script);
        Outcome = GameProcess.Run([.. options, "--data-dir", data, "--script", scriptFile], folder.Path);
    }

    internal GameProcess.Outcome Outcome { get; }

    public string Report => $"exit code {Outcome.ExitCode}\n{Outcome.Stdout}\n{Outcome.Stderr}";

    internal Picture? Shot(string file) => File.Exists(folder.File(file)) ? new Picture(folder.File(file)) : null;

    public void Dispose()
    {
        folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
