namespace Quorvane.Bench;

public static class Program
{
    private const string Usage = """
        usage: dotnet run -c Release --project bench -- whole-song [song-id] [frames-per-second]
               dotnet run -c Release --project bench -- server-load [clients] [requests-per-client] [postgres-connection-string]
        """;

    public static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "whole-song":
                var songId = args.Length > 1 ? args[1] : "overclock";
                var framesPerSecond = args.Length > 2 && int.TryParse(args[2], out var fps) && fps > 0 ? fps : 60;
                return new WholeSongRun(songId, framesPerSecond).Run();
            case "server-load":
                var clients = args.Length > 1 && int.TryParse(args[1], out var c) && c is > 0 and <= 2000 ? c : 300;
                var requests = args.Length > 2 && int.TryParse(args[2], out var r) && r is > 0 and <= 10_000 ? r : 40;
                return new ServerLoadRun(args.Length > 3 ? args[3] : null, clients, requests).Run().GetAwaiter().GetResult();
            default:
                Console.WriteLine(Usage);
                return args.Length == 0 ? 0 : 2;
        }
    }
}
