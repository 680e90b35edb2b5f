/*
 * Feeds argument lists straight to DesktopHostOptions.Parse, with no window or process, and checks
 * the options it returns or the CommandLineException it throws. Refusals are matched on a fragment
 * of the message, so the wording around that fragment may change freely.
 */
using Quorvane.Engine.Raylib;

namespace Quorvane.Desktop.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void Without_arguments_the_window_is_portrait_and_nothing_else_is_set()
    {
        var options = DesktopHostOptions.Parse([]);

        Assert.Equal((540, 960), (options.WindowWidth, options.WindowHeight));
        Assert.Null(options.DataDir);
        Assert.Null(options.Backend);
        Assert.Null(options.ScriptPath);
        Assert.False(options.Dev);
    }

    [Fact]
    public void Every_option_is_read()
    {
        // The folder name contains a space to show that a value is taken as one whole argument.
        var options = DesktopHostOptions.Parse(
            ["--data-dir", "/tmp/q data", "--dev", "--window", "720x1280", "--backend", "http://127.0.0.1:5080/", "--script", "run.txt"]);

        Assert.Equal("/tmp/q data", options.DataDir);
        Assert.Equal((720, 1280), (options.WindowWidth, options.WindowHeight));
        Assert.Equal(new Uri("http://127.0.0.1:5080/"), options.Backend);
        Assert.Equal("run.txt", options.ScriptPath);
        Assert.True(options.Dev);
    }

    /// <summary>
    /// The window rows cover a missing height, a zero, a negative and an oversized number; the
    /// backend rows cover a scheme other than http or https and an address with no scheme.
    /// </summary>
    [Theory]
    [InlineData("--window", "540", "--window takes WIDTHxHEIGHT")]
    [InlineData("--window", "0x960", "--window takes WIDTHxHEIGHT")]
    [InlineData("--window", "-540x960", "--window takes WIDTHxHEIGHT")]
    [InlineData("--window", "540x99999", "--window takes WIDTHxHEIGHT")]
    [InlineData("--backend", "file:///etc/passwd", "--backend takes an http or https address")]
    [InlineData("--backend", "127.0.0.1:5080", "--backend takes an http or https address")]
    [InlineData("--fullscreen", "yes", "Unknown option \"--fullscreen\"")]
    public void A_malformed_value_or_unknown_option_is_refused(string name, string value, string message)
    {
        var error = Assert.Throws<CommandLineException>(() => DesktopHostOptions.Parse([name, value]));

        Assert.Contains(message, error.Message);
    }

    [Theory]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--verbose", "Unknown option \"--verbose\"")]
    public void An_option_without_its_value_is_refused(string name, string message)
    {
        // A valid pair comes first, so the name under test is the last argument with nothing after
        // it. An unknown name is then reported as unknown, not as lacking a value.
        var error = Assert.Throws<CommandLineException>(() => DesktopHostOptions.Parse(["--window", "540x960", name]));

        Assert.Contains(message, error.Message);
    }
}
