using System.Diagnostics;

namespace Quorvane.Desktop.Tests;

/// <summary>Runs the built game executable as a child process and collects what it printed.</summary>
internal static class GameProcess
{
    // Only a guard against a hung window; a scripted run takes a few seconds.
    private static readonly TimeSpan GiveUpAfter = TimeSpan.FromMinutes(2);

    public sealed record Outcome(int ExitCode, string Stdout, string Stderr);

    /// <summary>The executable built beside this test assembly in the artifacts folder.</summary>
    public static string ExecutablePath
    {
        get
        {
            // artifacts/bin/Desktop.Tests/<configuration>/ → artifacts/bin/Desktop/<configuration>/Quorvane
            var testFolder = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            var path = Path.Combine(testFolder.Parent!.Parent!.FullName, "Desktop", testFolder.Name, "Quorvane");
            return File.Exists(path) ? path : throw new FileNotFoundException("Build src/Desktop first; its executable is missing", path);
        }
    }

    public static Outcome Run(
        IEnumerable<string> arguments, string workingDirectory, Action<IDictionary<string, string?>>? changeEnvironment = null)
    {
        var start = new ProcessStartInfo(ExecutablePath)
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
