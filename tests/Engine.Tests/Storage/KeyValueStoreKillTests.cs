using System.Diagnostics;
using Quorvane.StoreKillProbe;

namespace Quorvane.Engine.Tests.Storage;

using Quorvane.Engine;

/// <summary>
/// Kills a real process that keeps saving a store and checks what survives on disk: the store file itself
/// must be whole after every kill, since a torn store file that the backup rescues is still a failed write.
/// </summary>
public sealed class KeyValueStoreKillTests : IDisposable
{
    // Guards against a probe that never prints; not a speed requirement.
    private static readonly TimeSpan LineTimeout = TimeSpan.FromSeconds(60);

    private readonly TempFolder temp = new();

    private string StorePath => Path.Combine(temp.Path, KeyValueStore.DefaultFileName);

    public void Dispose() => temp.Dispose();

    [Theory]
    [InlineData(3)]
    [InlineData(17)]
    [InlineData(40)]
    public async Task A_killed_process_loses_no_save_that_had_returned(int confirmedSaves)
    {
        var lastConfirmed = await RunProbeAndKillAfter(confirmedSaves, TimeSpan.Zero);

        AssertWholeStoreAfterKill(lastConfirmed);
    }

    [Fact]
    public async Task Every_kill_of_a_restarted_probe_leaves_a_whole_store_file()
    {
        // Kills land at varied points of a save: right after one returned, or a little into the next.
        var random = new Random(13);
        for (var kill = 0; kill < 12; kill++)
        {
            var lastConfirmed = await RunProbeAndKillAfter(random.Next(1, 4), TimeSpan.FromMilliseconds(random.NextDouble() * 4));

            AssertWholeStoreAfterKill(lastConfirmed);
        }
    }

    private void AssertWholeStoreAfterKill(int lastConfirmed)
    {
        Assert.True(File.Exists(StorePath), $"no store file after save {lastConfirmed} had returned");
        Assert.True(KeyValueFile.TryParse(File.ReadAllBytes(StorePath), out var onDisk, out var dropped, out var reason),
            $"store file torn after save {lastConfirmed} had returned: {reason}");
        Assert.Empty(dropped);
        var stored = onDisk["counter"].Int;
        Assert.True(stored >= lastConfirmed, $"store file holds counter {stored} after save {lastConfirmed} had returned");
        Assert.Equal(ProbeText.For(stored), onDisk["text"].Text);

        using var log = new LogScope();
        var store = new KeyValueStore(new DataFolder(temp.Path));

        var counter = store.GetInt("counter");
        Assert.True(counter >= lastConfirmed, $"read counter {counter} after save {lastConfirmed} had returned");
        Assert.Equal(ProbeText.For(counter), store.GetString("text"));
        Assert.DoesNotContain(log.Capture.Entries, entry => entry.Level >= LogLevel.Warning);
        Assert.Empty(Directory.GetFiles(temp.Path, "*.corrupt-*"));
    }

    /// <summary>Runs the probe until it has confirmed that many more saves, waits <paramref name="delay"/>, and kills it.</summary>
    private async Task<int> RunProbeAndKillAfter(int confirmedSaves, TimeSpan delay)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(BuiltProject.PathOf("StoreKillProbe", "StoreKillProbe.dll"));
        start.ArgumentList.Add(temp.Path);
        using var probe = Process.Start(start) ?? throw new InvalidOperationException("could not start the probe");
        try
        {
            var lastConfirmed = 0;
            for (var confirmed = 0; confirmed < confirmedSaves; confirmed++)
            {
                var line = await probe.StandardOutput.ReadLineAsync().WaitAsync(LineTimeout)
                    ?? throw new InvalidOperationException($"probe exited with code {ExitCodeOf(probe)} after save {lastConfirmed}");
                lastConfirmed = int.Parse(line["saved ".Length..]);
            }
            if (delay > TimeSpan.Zero)
                Thread.Sleep(delay);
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
