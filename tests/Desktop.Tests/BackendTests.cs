/*
 * Starts a local server process and then the game pointed at its address, and checks both ends of
 * the exchange: the request lines the server reports and what the game stored, logged or drew.
 * Each test writes its own short script, which must end in quit so that the game exits and its
 * files can be read. The data folder, script, database and screenshot all live in one temporary
 * folder that Dispose removes after the test.
 */
using Quorvane.Engine;

namespace Quorvane.Desktop.Tests;

/// <summary>The game started with --backend against the local server running as its own process.</summary>
[Collection(GameWindows.Name)]
public sealed class BackendTests : IDisposable
{
    private static readonly (byte R, byte G, byte B) HomeBackground = (24, 20, 48);

    private readonly TempFolder folder = new();

    [Fact]
    public void Started_with_a_backend_the_game_asks_the_server_and_takes_on_its_remote_settings()
    {
        var dataDir = folder.File("data");
        File.WriteAllText(folder.File("script.txt"), "wait 2\nquit\n");
        // Being a using local, the server stops when the test method ends, before Dispose deletes
        // the folder that holds its database.
        using var server = new ServerProcess(folder.File("backend.db"));

        var outcome = GameProcess.Run(["--data-dir", dataDir, "--backend", server.BaseUrl, "--script", folder.File("script.txt")], folder.Path);

        Assert.True(outcome.ExitCode == 0, $"exit code {outcome.ExitCode}\n{outcome.Stdout}\n{outcome.Stderr}");
        server.WaitForLine("GET /remote-settings 200");
        // The store is opened afresh on the game's data folder once the game has exited, so this
        // reads what was saved to disk.
        Assert.Equal("1", new KeyValueStore(new DataFolder(dataDir)).GetString("ISCLLAPI"));
    }

    [Fact]
    public void With_a_backend_Home_shows_the_full_screen_house_banner_the_server_sent()
    {
        var dataDir = folder.File("data");
        MenuPoints.WithoutAppOpenAdvert(dataDir);
        File.WriteAllText(folder.File("script.txt"), "wait 7\nscreenshot home.png\nquit\n");
        using var server = new ServerProcess(folder.File("backend.db"));

        var outcome = GameProcess.Run(["--data-dir", dataDir, "--backend", server.BaseUrl, "--script", folder.File("script.txt")], folder.Path);

        Assert.True(outcome.ExitCode == 0, $"exit code {outcome.ExitCode}\n{outcome.Stdout}\n{outcome.Stderr}");
        server.WaitForLine("GET /adsBanners");
        Assert.Contains(File.ReadAllLines(Path.Combine(dataDir, "quorvane.log")),
            line => line.Contains("SHOW Banner: ", StringComparison.Ordinal) && line.Contains("skyline-dash", StringComparison.Ordinal));
        // Over Home's title the banner's panel lies in one colour, not Home's background.
        var picture = new Picture(folder.File("home.png"));
        var panel = picture.At(300, 300);
        Assert.False(Picture.Near(panel, HomeBackground), "Home's background shows where the banner should be");
        // The sample at (300, 300) lies inside the searched area, so an empty result means the
        // area matches that one colour throughout.
        Assert.Empty(picture.ReferenceXsWhere(160, 260, 560, 500, pixel => !Picture.Near(pixel, panel)));
    }

    public void Dispose() => folder.Dispose();
}
