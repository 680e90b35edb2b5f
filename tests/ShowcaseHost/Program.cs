using Quorvane.Engine;
using Quorvane.Engine.Raylib;

namespace Quorvane.ShowcaseHost;

/// <summary>
/// Opens the showcase scene in the desktop host for the window tests. Takes the game's command line
/// (<c>--script FILE</c>, <c>--window WxH</c>) and logs to the console, where the tests read the audio position.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (DisplayCheck.FindProblem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            return DisplayCheck.ExitCode;
        }

        var options = DesktopHostOptions.Parse(args);
        var script = options.ScriptPath is { } scriptPath ? InputScript.Load(scriptPath) : null;
        var fontPath = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "DejaVuSans.ttf");
        var host = new RaylibHost(options, script, fontPath);
        host.Context.Logger.AddSink(new ConsoleLogSink());
        ShowcaseScene.Register();
        host.Run(ShowcaseScene.Name);
        return 0;
    }
}
