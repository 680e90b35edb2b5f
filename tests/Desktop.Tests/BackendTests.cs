using Quorvane.Engine;

namespace Quorvane.Desktop.Tests;

/// <summary>The game started with --backend against the local server running as its own process.</summary>
[Collection(GameWindows.Name)]
public sealed class BackendTests : IDisposable
{
    private readonly TempFolder folder = new();

    [Fact]
    public void Started_with_a_backend_the_game_asks_the_server_and_takes_on_its_remote_settings()
    {
        var dataDir = folder.File("data");
        File.WriteAllText(folder.File("script.txt"), "wait 2\nquit\n");
        using var server = new ServerProcess(folder.File("backend.db"));

        var outcome = GameProcess.Run(["--data-dir", dataDir, "--backend", server.BaseUrl, "--script", folder.File("script.txt")], folder.Path);

        Assert.True(outcome.ExitCode == 0, $"exit code {outcome.ExitCode}\n{outcome.Stdout}\n{outcome.Stderr}");
        server.WaitForLine("GET /remote-settings 200");
        Assert.Equal("1", new KeyValueStore(new DataFolder(dataDir)).GetString("ISCLLAPI"));
    }

    public void Dispose() => folder.Dispose();
}
