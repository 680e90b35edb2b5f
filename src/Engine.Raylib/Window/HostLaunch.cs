using Quorvane.Engine;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// What a desktop executable's command line asks for: the host options and the input script to replay. Made only
/// when the line reads and a display exists; otherwise the reason is printed and an exit code given.
/// </summary>
public sealed record HostLaunch(DesktopHostOptions Options, IReadOnlyList<ScriptCommand>? Script)
{
    public const int CannotStartExitCode = 1;

    public static HostLaunch? FromCommandLine(string[] args, out int exitCode)
    {
        HostLaunch launch;
        try
        {
            var options = DesktopHostOptions.Parse(args);
            launch = new HostLaunch(options, options.ScriptPath is { } scriptPath ? InputScript.Load(scriptPath) : null);
        }
        catch (Exception e) when (e is CommandLineException or ScriptException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(DesktopHostOptions.Usage);
            exitCode = CannotStartExitCode;
            return null;
        }

        if (DisplayCheck.FindProblem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            exitCode = DisplayCheck.ExitCode;
            return null;
        }
        exitCode = 0;
        return launch;
    }

    /// <summary>The host with the package's font, logging to the console.</summary>
    public RaylibHost OpenHost()
    {
        var fontPath = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "DejaVuSans.ttf");
        var host = new RaylibHost(Options, Script, fontPath);
        host.Context.Logger.AddSink(new ConsoleLogSink());
        // Scripted runs and the developer's tools see each judged note.
        if (Options.ScriptPath is not null || Options.Dev)
            host.Context.Logger.MinimumLevel = LogLevel.Debug;
        return host;
    }
}
