/*
 * Reads the command line into an immutable record, starting from the defaults and swapping in a
 * changed copy for each option, so a repeated option keeps its last value. The window size and
 * backend address are checked here, while the data folder and script path are kept as plain text.
 * The first bad argument ends the parse with a CommandLineException, which HostLaunch prints
 * together with the usage.
 */
using System.Globalization;

namespace Quorvane.Engine.Raylib;

/// <summary>What the desktop executable is told on its command line.</summary>
public sealed record DesktopHostOptions
{
    public const string Usage =
        "Usage: Quorvane [--data-dir DIR] [--window WxH] [--backend URL] [--script FILE] [--dev]";

    public const int DefaultWindowWidth = 540;
    public const int DefaultWindowHeight = 960;
    private const int LargestWindowSide = 16384;

    /// <summary>Overrides the default data folder.</summary>
    public string? DataDir { get; init; }

    public int WindowWidth { get; init; } = DefaultWindowWidth;

    public int WindowHeight { get; init; } = DefaultWindowHeight;

    /// <summary>The game's web services; null when the game plays from its package alone.</summary>
    public Uri? Backend { get; init; }

    /// <summary>A file of timed input to replay, for the window tests.</summary>
    public string? ScriptPath { get; init; }

    /// <summary>Turns on the developer tools.</summary>
    public bool Dev { get; init; }

    /// <exception cref="CommandLineException">An unknown option, a missing or malformed value.</exception>
    public static DesktopHostOptions Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopHostOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (name == "--dev")
            {
                options = options with { Dev = true };
                continue;
            }
            // Runs before the name is matched, so IsKnown picks the message: a final "--window"
            // needs a value, a final "--foo" is unknown.
            if (i + 1 >= args.Count)
                throw new CommandLineException(IsKnown(name) ? $"{name} needs a value." : $"Unknown option \"{name}\".");
            // Steps past the value whatever it looks like: "--data-dir --dev" names a folder
            // "--dev" and leaves Dev false.
            var value = args[++i];
            options = name switch
            {
                "--data-dir" => options with { DataDir = value },
                "--window" => WithWindow(options, value),
                "--backend" => options with { Backend = ParseBackend(value) },
                "--script" => options with { ScriptPath = value },
                _ => throw new CommandLineException($"Unknown option \"{name}\"."),
            };
        }
        return options;
    }

    /// <summary>
    /// Keep in step with the switch in Parse; an option missing here is called unknown when its
    /// value is left out.
    /// </summary>
    private static bool IsKnown(string name) => name is "--data-dir" or "--window" or "--backend" or "--script";

    private static DesktopHostOptions WithWindow(DesktopHostOptions options, string value)
    {
        var parts = value.Split('x', 'X');
        if (parts.Length == 2 && TryParseSide(parts[0], out var width) && TryParseSide(parts[1], out var height))
            return options with { WindowWidth = width, WindowHeight = height };
        throw new CommandLineException($"--window takes WIDTHxHEIGHT in pixels (such as 540x960), not \"{value}\".");
    }

    /// <summary>
    /// Digits only: signs, spaces and separators fail, as do 0, 16385 and numbers too large for an
    /// int.
    /// </summary>
    private static bool TryParseSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side > 0 && side <= LargestWindowSide;

    private static Uri ParseBackend(string value)
    {
        // The scheme test matters because "localhost:8080" parses as an absolute address whose
        // scheme is "localhost".
        if (Uri.TryCreate(value, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
            return uri;
        throw new CommandLineException($"--backend takes an http or https address, not \"{value}\".");
    }
}
