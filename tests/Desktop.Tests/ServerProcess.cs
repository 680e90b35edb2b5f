using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quorvane.Desktop.Tests;

/// <summary>
/// The built local server run as its own process, as the README starts it, on a free loopback port and a fresh
/// SQLite file, with what it logs kept for the test.
/// </summary>
internal sealed class ServerProcess : IDisposable
{
    private const string ListeningLine = "Now listening on: ";

    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = new();

    public ServerProcess(string databaseFile)
    {
        var start = new ProcessStartInfo(BuiltProject.PathOf("Server", "Quorvane.Server"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { "--urls", "http://127.0.0.1:0", "--Backend:SqlitePath=" + databaseFile })
            start.ArgumentList.Add(argument);
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(line.Data);
        process.ErrorDataReceived += (_, line) => Keep(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        WallDeadline.Until(() => BaseUrl.Length > 0 || process.HasExited, () => { }, "the server never said where it listens");
        Assert.False(process.HasExited, "the server stopped at start:\n" + Log);
    }

    /// <summary>The address the server listens on; empty until it has said.</summary>
    public string BaseUrl => lines.FirstOrDefault(line => line.Contains(ListeningLine))?.Split(ListeningLine)[1].Trim() ?? "";

    public string Log => string.Join('\n', lines);

    /// <summary>Waits until the server has logged a line holding <paramref name="text"/>.</summary>
    public void WaitForLine(string text) =>
        WallDeadline.Until(() => lines.Any(line => line.Contains(text, StringComparison.Ordinal)), () => { },
            $"the server never logged \"{text}\":\n{Log}");

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void Keep(string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
