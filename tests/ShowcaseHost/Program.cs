using Quorvane.Engine;
using Quorvane.Engine.Raylib;

namespace Quorvane.ShowcaseHost;

/// <summary>
/// Opens the showcase scene in the desktop host for the window tests. Takes the game's command line
/// (<c>--script FILE</c>, <c>--window WxH</c>) and logs to the console, where the tests read the audio position.
/// </summary>
public static class Program
{
    /// <summary>Names the scene to open instead of the showcase ("AdsShowcase").</summary>
    public const string SceneVariable = "QUORVANE_SHOWCASE_SCENE";

    public static int Main(string[] args)
    {
        if (HostLaunch.FromCommandLine(args, out var exitCode) is not { } launch)
            return exitCode;

        var host = launch.OpenHost();
        ShowcaseScene.Register();
        AdsShowcaseScene.Register();
        host.Run(Environment.GetEnvironmentVariable(SceneVariable) == AdsShowcaseScene.Name ? AdsShowcaseScene.Name : ShowcaseScene.Name);
        return 0;
    }
}
