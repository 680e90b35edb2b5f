/*
 * Runs the game through GameProcess.Run and judges it by its exit code, output, log and
 * screenshot. xUnit builds a new instance for each test case and disposes it afterwards, so no
 * case sees another's data folder. One test follows a click script into the first song; the others
 * expect an early stop, with code 2 for an unusable display and code 1 for a bad option or script.
 */
using StbImageSharp;

namespace Quorvane.Desktop.Tests;

/// <summary>The real executable in a real window, driven by input scripts.</summary>
[Collection(GameWindows.Name)]
public sealed class WindowTests : IDisposable
{
    /// <summary>The play scene names the song it loads: on a first launch Start opens the play of the first story song.</summary>
    private const string ClickLine = "id :: tutorial - ";

    private readonly TempFolder folder = new();

    [Fact]
    public void Scripted_click_on_home_s_start_button_opens_the_play_on_a_first_launch_and_the_window_draws()
    {
        var dataDir = folder.File("data");
        MenuPoints.WithoutAppOpenAdvert(dataDir);

        var outcome = GameProcess.Run(
            ["--data-dir", dataDir, "--script", Fixture.PathOf("window/click-play-and-screenshot.txt")], folder.Path);

        Assert.True(outcome.ExitCode == 0, $"exit code {outcome.ExitCode}\n{outcome.Stdout}\n{outcome.Stderr}");
        Assert.Contains(ClickLine, outcome.Stdout);
        Assert.Contains(ClickLine, File.ReadAllText(Path.Combine(dataDir, "quorvane.log")));

        // Asking for RGB drops any alpha channel, giving the three bytes a pixel that CountColours
        // steps by.
        var screenshot = ImageResult.FromMemory(File.ReadAllBytes(folder.File("home.png")), ColorComponents.RedGreenBlue);
        Assert.Equal((540, 960), (screenshot.Width, screenshot.Height));
        Assert.True(CountColours(screenshot.Data) > 2, "the window shows no more than a background");
    }

    [Theory]
    [InlineData(null, null, "neither DISPLAY nor WAYLAND_DISPLAY is set")]
    [InlineData(null, "wayland-0", "Enable Xwayland")]
    [InlineData(":4242", null, "could not connect to the display \":4242\"")]
    public void Without_a_usable_display_it_exits_with_code_two_and_says_why(string? display, string? waylandDisplay, string message)
    {
        var outcome = GameProcess.Run(["--data-dir", folder.File("data")], folder.Path, variables =>
        {
            // Both variables go first, so the test machine's own display cannot reach the game; a
            // null parameter then leaves its variable unset.
            variables.Remove("DISPLAY");
            variables.Remove("WAYLAND_DISPLAY");
            if (display is not null)
                variables["DISPLAY"] = display;
            if (waylandDisplay is not null)
                variables["WAYLAND_DISPLAY"] = waylandDisplay;
        });

        Assert.True(outcome.ExitCode == 2, $"exit code {outcome.ExitCode}\n{outcome.Stderr}");
        Assert.Contains(message, outcome.Stderr);
    }

    [Theory]
    [InlineData("--window", "wide", "--window takes WIDTHxHEIGHT")]
    [InlineData("--scene", "Showcase", "Unknown option \"--scene\"")]
    [InlineData("--script", "unknown-command.txt", "Script line 2 (\"jump 10 10\"): unknown command \"jump\"")]
    public void A_bad_command_line_or_script_stops_it_before_the_window_opens(string option, string value, string message)
    {
        // Only the script case names a fixture file that needs its full path; "wide" and
        // "Showcase" are passed as they stand.
        var argument = option == "--script" ? Fixture.PathOf("window/" + value) : value;

        var outcome = GameProcess.Run(["--data-dir", folder.File("data"), option, argument], folder.Path);

        Assert.Equal(1, outcome.ExitCode);
        Assert.Contains(message, outcome.Stderr);
    }

    public void Dispose() => folder.Dispose();

    private static int CountColours(byte[] rgb)
    {
        var colours = new HashSet<int>();
        // Each pixel is packed into one int, so (1, 2, 3) becomes 66051 and equal colours collapse
        // in the set. The bound leaves out an incomplete last pixel.
        for (var i = 0; i + 2 < rgb.Length; i += 3)
            colours.Add(rgb[i] << 16 | rgb[i + 1] << 8 | rgb[i + 2]);
        return colours.Count;
    }
}
