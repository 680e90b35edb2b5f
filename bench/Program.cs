/*
 * Chooses a bench by the first argument and returns its result as the process's exit code. No
 * arguments means the play bench, and an unknown command prints the usage and returns 2. Numbers
 * that are missing, unreadable or out of range are replaced by defaults without a message.
 */
using BenchmarkDotNet.Running;

namespace Quorvane.Bench;

public static class Program
{
    private const string Usage = """
        usage: dotnet run -c Release --project bench -- [play [song-id] [frames-per-second]]
               dotnet run -c Release --project bench -- window [songs] [seconds-of-music-each] [one-song-id-for-all]
               dotnet run -c Release --project bench -- micro [BenchmarkDotNet options]
               dotnet run -c Release --project bench -- server-load [clients] [requests-per-client] [postgres-connection-string]
        """;

    public static int Main(string[] args)
    {
        var command = args.Length == 0 ? "play" : args[0];
        switch (command)
        {
            case "play":
                var songId = args.Length > 1 ? args[1] : PlayBench.DensestSong;
                var framesPerSecond = args.Length > 2 && int.TryParse(args[2], out var fps) && fps > 0 ? fps : 60;
                return new PlayBench(songId, framesPerSecond).Run();
            case "window":
                // Accepts 1 to 50 songs, so both 0 and 51 give 5.
                var songs = args.Length > 1 && int.TryParse(args[1], out var n) && n is > 0 and <= 50 ? n : 5;
                var seconds = args.Length > 2 && double.TryParse(args[2], out var s) && s is > 0 and <= 600 ? s : 30;
                // A named song is repeated for every play, which lets the same song be compared
                // across plays.
                var songIds = args.Length > 3 ? Enumerable.Repeat(args[3], songs).ToList() : WindowBench.SongsInOrder(songs);
                return new WindowBench(songIds, seconds).Run();
            case "micro":
                // The command word is cut off, so BenchmarkDotNet sees only its own options.
                BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args[1..]);
                return 0;
            case "server-load":
                var clients = args.Length > 1 && int.TryParse(args[1], out var c) && c is > 0 and <= 2000 ? c : 300;
                var requests = args.Length > 2 && int.TryParse(args[2], out var r) && r is > 0 and <= 10_000 ? r : 40;
                // Main is synchronous, so it blocks here until the load run has ended and its
                // servers are disposed.
                return new ServerLoadRun(args.Length > 3 ? args[3] : null, clients, requests).Run().GetAwaiter().GetResult();
            default:
                Console.WriteLine(Usage);
                return 2;
        }
    }
}
