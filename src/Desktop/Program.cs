/*
 * Starts the desktop game: reads the launch options, prepares the data folder and log, opens the
 * host, fills in the shared services and runs the game until the host returns. The order matters:
 * the host is given the log sink and data folder made before it, and the settings are in place
 * before GameBoot.Start is called. Both early exits leave before a host is opened.
 */
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Engine.Raylib;
using Quorvane.Platform;
using Quorvane.Scenes;

namespace Quorvane.Desktop;

public static class Program
{
    private const string LogFileName = "quorvane.log";

    public static int Main(string[] args)
    {
        if (HostLaunch.FromCommandLine(args, out var exitCode) is not { } launch)
            return exitCode;

        var dataFolder = new DataFolder(launch.Options.DataDir ?? DataFolder.DefaultRoot());
        using var fileLog = OpenLogFile(dataFolder);
        if (fileLog is null)
            return HostLaunch.CannotStartExitCode;

        var host = launch.OpenHost();
        host.Context.Logger.AddSink(fileLog);
        host.Context.Services.Set(dataFolder);
        var prefs = new KeyValueStore(dataFolder);
        host.Context.Services.Set(prefs);
        DeviceStorage.Connect(() => prefs, () => dataFolder);

        Log.Info($"Quorvane: data folder {dataFolder.Root}");
        if (launch.Options.Backend is { } backend)
        {
            Log.Info($"Quorvane: backend {backend}");
            RemoteSettingsService.Current = new ServerRemoteSettings(backend.ToString());
            RemoteConfigServices.Current = new ServerRemoteConfigService(backend.ToString());
            BackendSettings.Current = BackendSettings.FromEnvironment(Environment.GetEnvironmentVariable, backend.ToString());
        }
        PictureCodec.Current = new RaylibPictureCodec();
        StandInAdSettings.FillByDefault = true;
        // The or-assignment lets the option turn development mode on but not off, so a build that
        // already enabled it stays enabled.
        DevelopmentBuild.IsEnabled |= launch.Options.Dev;
        DebugList.AddIfDevelopmentBuild();
        host.Run(GameBoot.Start());
        // Reached only when Run returns normally; an exception from it skips this save.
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
