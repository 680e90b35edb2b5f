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
        return new WholeSongRun(songId, framesPerSecond).Run();
    }
}
