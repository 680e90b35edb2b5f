namespace Quorvane.Bench;

public static class Program
{
    private const string Usage = "usage: dotnet run -c Release --project bench -- whole-song [song-id] [frames-per-second]";

    public static int Main(string[] args)
    {
        if (args.Length == 0 || args[0] != "whole-song")
        {
            Console.WriteLine(Usage);
            return args.Length == 0 ? 0 : 2;
        }
        var songId = args.Length > 1 ? args[1] : "overclock";
        var framesPerSecond = args.Length > 2 && int.TryParse(args[2], out var fps) && fps > 0 ? fps : 60;
        if (FindAssets() is not { } assets)
        {
            Console.Error.WriteLine("the assets folder was not found above " + AppContext.BaseDirectory);
            return 2;
        }
        return new WholeSongRun(songId, framesPerSecond).Run(assets);
    }

    /// <summary>The repository's assets folder, looked for upwards from the executable and the working folder.</summary>
    private static string? FindAssets()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
        {
            for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
            {
                var assets = Path.Combine(folder.FullName, "assets");
                if (File.Exists(Path.Combine(assets, "data", "SongData.json")))
                    return assets;
            }
        }
        return null;
    }
}
