using System.Diagnostics;
using Quorvane.StoreKillProbe;

namespace Quorvane.Engine.Tests.Storage;

using Quorvane.Engine;

/// <summary>Kills a real process that keeps saving a store and checks what survives on disk.</summary>
public sealed class KeyValueStoreKillTests : IDisposable
{
    // Guards against a probe that never prints; not a speed requirement.
    private static readonly TimeSpan LineTimeout = TimeSpan.FromSeconds(60);

    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Theory]
    [InlineData(3)]
    [InlineData(17)]
    [InlineData(40)]
    public async Task A_killed_process_loses_no_save_that_had_returned(int confirmedSaves)
    {
        var lastConfirmed = await RunProbeAndKillAfter(confirmedSaves);
        using var log = new LogScope();

        var store = new KeyValueStore(new DataFolder(temp.Path));

        var counter = store.GetInt("counter");
        Assert.True(counter >= lastConfirmed, $"read counter {counter} after save {lastConfirmed} had returned");
        Assert.Equal(ProbeText.For(counter), store.GetString("text"));
        Assert.DoesNotContain(log.Capture.Entries, entry => entry.Level >= LogLevel.Warning);
        Assert.Empty(Directory.GetFiles(temp.Path, "*.corrupt-*"));
    }

    private async Task<int> RunProbeAndKillAfter(int confirmedSaves)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(BuiltProject.PathOf("StoreKillProbe", "StoreKillProbe.dll"));
        start.ArgumentList.Add(temp.Path);
        using var probe = Process.Start(start) ?? throw new InvalidOperationException("could not start the probe");
        try
        {
            var lastConfirmed = 0;
            while (lastConfirmed < confirmedSaves)
            {
                var line = await probe.StandardOutput.ReadLineAsync().WaitAsync(LineTimeout)
                    ?? throw new InvalidOperationException($"probe exited with code {ExitCodeOf(probe)} after save {lastConfirmed}");
                lastConfirmed = int.Parse(line["saved ".Length..]);
            }
            return lastConfirmed;
        }
        finally
        {
            probe.Kill();
            probe.WaitForExit();
        }
    }

    private static string ExitCodeOf(Process process) =>
        process.WaitForExit(TimeSpan.FromSeconds(5)) ? process.ExitCode.ToString() : "unknown";
}
