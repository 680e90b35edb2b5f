using BenchmarkDotNet.Running;

namespace Quorvane.Bench;

public static class Program
{
    private const string Usage =
        "usage: dotnet run -c Release --project bench -- [play [song-id] [frames-per-second] | micro [BenchmarkDotNet options]]";

    public static int Main(string[] args)
    {
        var command = args.Length == 0 ? "play" : args[0];
        switch (command)
        {
            case "play":
                var songId = args.Length > 1 ? args[1] : PlayBench.DensestSong;
                var framesPerSecond = args.Length > 2 && int.TryParse(args[2], out var fps) && fps > 0 ? fps : 60;
                return new PlayBench(songId, framesPerSecond).Run();
            case "micro":
                BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args[1..]);
                return 0;
            default:
                Console.WriteLine(Usage);
                return 2;
        }
    }
}
