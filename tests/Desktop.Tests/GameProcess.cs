using System.Diagnostics;

namespace Quorvane.Desktop.Tests;

/// <summary>Runs a built executable (the game, or the showcase's test host) as a child process and collects what it printed.</summary>
internal static class GameProcess
{
    // Only a guard against a hung window; a scripted run takes a few seconds.
    private static readonly TimeSpan GiveUpAfter = TimeSpan.FromMinutes(2);

    public sealed record Outcome(int ExitCode, string Stdout, string Stderr);

    /// <summary>The game's executable, built beside this test assembly in the artifacts folder.</summary>
    public static string ExecutablePath => BuiltProject.PathOf("Desktop", "Quorvane");

    /// <summary>The executable that opens the showcase scene.</summary>
    public static string ShowcaseHostPath => BuiltProject.PathOf("ShowcaseHost", "ShowcaseHost");

    public static Outcome Run(
        IEnumerable<string> arguments, string workingDirectory, Action<IDictionary<string, string?>>? changeEnvironment = null) =>
        Run(ExecutablePath, arguments, workingDirectory, changeEnvironment);

    public static Outcome Run(
        string executable, IEnumerable<string> arguments, string workingDirectory,
        Action<IDictionary<string, string?>>? changeEnvironment = null)
    {
        var start = new ProcessStartInfo(executable)
        {
            WorkingDirectory = workingDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        changeEnvironment?.Invoke(start.Environment);

        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(GiveUpAfter))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not exit within {GiveUpAfter}");
        }
        return new Outcome(process.ExitCode, stdout.Result, stderr.Result);
    }
}
