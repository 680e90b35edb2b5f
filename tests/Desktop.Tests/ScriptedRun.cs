namespace Quorvane.Desktop.Tests;

/// <summary>A run of the real game in a data folder of its own under a script, with its exit, its log and its screenshots.</summary>
public abstract class ScriptedRun : IDisposable
{
    protected readonly TempFolder folder = new();

    protected ScriptedRun()
    {
    }

    /// <summary>On a launch after the first: passes the first launch, lets <paramref name="prepare"/> change the data folder, then runs the script.</summary>
    protected ScriptedRun(string script, string[] options, Action<string>? prepare = null)
    {
        MenuPoints.PassFirstLaunch(folder, Data);
        prepare?.Invoke(Data);
        Run("script.txt", script, options);
    }

    /// <summary>The run's data folder.</summary>
    protected string Data => folder.File("data");

    internal GameProcess.Outcome Outcome { get; private set; } = new(-1, "", "the game was not run");

    internal string Log { get; private set; } = "";

    public string Report => $"exit code {Outcome.ExitCode}\n{Outcome.Stdout}\n{Outcome.Stderr}";

    internal Picture? Shot(string file) => File.Exists(folder.File(file)) ? new Picture(folder.File(file)) : null;

    public void Dispose() => folder.Dispose();

    /// <summary>Writes the script to <paramref name="scriptName"/> and runs the game on it, then reads the log it wrote.</summary>
    protected void Run(string scriptName, string script, params string[] arguments)
    {
        var file = folder.File(scriptName);
        File.WriteAllText(file, script);
        Outcome = GameProcess.Run([.. arguments, "--data-dir", Data, "--script", file], folder.Path);
        var logFile = Path.Combine(Data, "quorvane.log");
        Log = File.Exists(logFile) ? File.ReadAllText(logFile) : "";
    }
}
