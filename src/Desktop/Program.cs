using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Engine.Raylib;
using Quorvane.Platform;
using Quorvane.Scenes;

namespace Quorvane.Desktop;

public static class Program
{
    private const int CannotStartExitCode = 1;
    private const string LogFileName = "quorvane.log";

    public static int Main(string[] args)
    {
        DesktopHostOptions options;
        IReadOnlyList<ScriptCommand>? script;
        try
        {
            options = DesktopHostOptions.Parse(args);
            script = options.ScriptPath is { } scriptPath ? InputScript.Load(scriptPath) : null;
        }
        catch (Exception e) when (e is CommandLineException or ScriptException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(DesktopHostOptions.Usage);
            return CannotStartExitCode;
        }

        if (DisplayCheck.FindProblem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            return DisplayCheck.ExitCode;
        }

        var dataFolder = new DataFolder(options.DataDir ?? DataFolder.DefaultRoot());
        using var fileLog = OpenLogFile(dataFolder);
        if (fileLog is null)
            return CannotStartExitCode;

        var fontPath = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "DejaVuSans.ttf");
        var host = new RaylibHost(options, script, fontPath);
        host.Context.Logger.AddSink(new ConsoleLogSink());
        host.Context.Logger.AddSink(fileLog);
        host.Context.Services.Set(dataFolder);
        var prefs = new KeyValueStore(dataFolder);
        host.Context.Services.Set(prefs);
        DeviceStorage.Connect(() => prefs, () => dataFolder);

        Log.Info($"Quorvane: data folder {dataFolder.Root}");
        if (options.Backend is { } backend)
        {
            Log.Info($"Quorvane: backend {backend}");
            RemoteSettingsService.Current = new ServerRemoteSettings(backend.ToString());
        }
        PictureCodec.Current = new RaylibPictureCodec();
        DevelopmentBuild.IsEnabled |= options.Dev;
        DebugList.AddIfDevelopmentBuild();
        host.Run(GameBoot.Start());
        prefs.Save();
        return 0;
    }

    private static FileLogSink? OpenLogFile(DataFolder dataFolder)
    {
        try
        {
            return new FileLogSink(dataFolder.ResolveFileName(LogFileName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot write to the data folder {dataFolder.Root}: {e.Message}");
            return null;
        }
    }
}
