using System.Diagnostics;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.TestKit;

namespace Quorvane.Bench;

/// <summary>
/// Plays one content song headless in the "Game" scene, pressing each player note's lane key at its time, and
/// reports the frame loop's cost per frame and the bytes it allocates per frame once the pools are warm.
/// </summary>
public sealed class WholeSongRun
{
    /// <summary>Frames before this music time warm the pools and are not measured.</summary>
    private const float WarmUpSeconds = 20f;

    private readonly string songId;
    private readonly int framesPerSecond;

    public WholeSongRun(string songId, int framesPerSecond)
    {
        this.songId = songId;
        this.framesPerSecond = framesPerSecond;
    }

    public int Run()
    {
        if (ContentFiles.ReadCatalogue().listSong.All(song => song.id != songId))
        {
            Console.Error.WriteLine("no song " + songId + " in the catalogue");
            return 2;
        }
        var baseline = BaselineFrameMilliseconds();
        using var world = new TestWorld(1.0 / framesPerSecond).WithStorage().OpenPlay(songId);
        var host = world.Host;
        if (!host.StepUntil(() => GameController.THIS is { isPlaying: true }, 5000))
        {
            Console.Error.WriteLine("the play never started");
            return 1;
        }
        var game = GameController.THIS!;
        var keys = new LaneKeyPlayer(host, game);
        var costs = new List<double>();
        var quietBytes = new List<double>();
        var allBytes = new List<double>();
        var clock = new Stopwatch();
        while (game.gameState == GameState.PLAYING)
        {
            keys.BeforeFrame();
            var events = Events(game);
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            host.Step();
            clock.Stop();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (game.musicController!.GetCurrentTimePlay() < WarmUpSeconds || game.gameState != GameState.PLAYING)
                continue;
            costs.Add(clock.Elapsed.TotalMilliseconds);
            allBytes.Add(allocated);
            if (events.Equals(Events(game)))
                quietBytes.Add(allocated);
        }
        Report(game, baseline, costs, allBytes, quietBytes);
        return 0;
    }

    /// <summary>Median cost of a frame of an empty world at the same frame rate: the baseline of the ratios.</summary>
    private double BaselineFrameMilliseconds()
    {
        var empty = new HeadlessHost(frameSeconds: 1.0 / framesPerSecond);
        var costs = new List<double>();
        var clock = new Stopwatch();
        for (var frame = 0; frame < 2000; frame++)
        {
            clock.Restart();
            empty.Step();
            clock.Stop();
            costs.Add(clock.Elapsed.TotalMilliseconds);
        }
        return FrameStats.Median(costs);
    }

    private void Report(GameController game, double baseline, List<double> costs, List<double> allBytes, List<double> quietBytes)
    {
        var median = FrameStats.Median(costs);
        var p99 = FrameStats.Percentile(costs, 99);
        Console.WriteLine($"whole song '{songId}' at {framesPerSecond} frames a second, measured after {WarmUpSeconds} s");
        Console.WriteLine($"  judged: perfect {game.perfectCount}, good {game.goodCount}, cool {game.coolCount}, bad {game.badCount}, miss {game.missCount}; score {game.score}");
        Console.WriteLine($"  frames measured: {costs.Count}");
        Console.WriteLine($"  frame cost: median {median:0.000} ms, 99th percentile {p99:0.000} ms");
        Console.WriteLine($"  against an empty world's frame ({baseline:0.0000} ms): median x{median / baseline:0.0}, 99th percentile x{p99 / baseline:0.0}");
        Console.WriteLine($"  bytes per frame, every frame: mean {Mean(allBytes):0.0}, median {FrameStats.Median(allBytes):0}, max {Max(allBytes):0}");
        Console.WriteLine($"  bytes per frame, steady frames (no spawn, hit, miss, pass or stage turn): mean {Mean(quietBytes):0.0}, max {Max(quietBytes):0} over {quietBytes.Count} frames");
    }

    /// <summary>What changes a text or starts a tween: score, misses, spawns, passes and stage focus changes.</summary>
    private static (int, int, int, int, float, object?) Events(GameController game) =>
        (game.score, game.missCount, game.generatedNoteCount, game.passedBoxCount, game.lastFocusChangeTime,
            game.focusedCharacter);

    private static double Mean(List<double> values) => values.Count == 0 ? 0 : values.Average();

    private static double Max(List<double> values) => values.Count == 0 ? 0 : values.Max();
}
