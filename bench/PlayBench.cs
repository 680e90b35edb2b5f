using System.Diagnostics;
using Quorvane.AssetForge.Charts;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;
using Quorvane.TestKit;

namespace Quorvane.Bench;

/// <summary>
/// The play figures, all in one run and against an empty world measured in the same run: for the song's chart at
/// each difficulty and for its hard chart made ten times denser, a warm-up play of the whole song and then a
/// measured one (update cost a frame, bytes of every frame), the scene load, and the chart read.
/// </summary>
public sealed class PlayBench(string songId, int framesPerSecond)
{
    public const string DensestSong = "wildfire";
    private const int DenseFactor = 10;
    private const int ChartReads = 200;
    private const int SettlingPlays = 3;

    /// <summary>Music time from which every path of play has run once; the first frames make their objects.</summary>
    private const float WarmSeconds = 20f;

    public int Run()
    {
        if (ContentFiles.ReadCatalogue().listSong.All(song => song.id != songId))
        {
            Console.Error.WriteLine("no song " + songId + " in the catalogue");
            return 2;
        }
        // Plays for the runtime to settle on its optimised code before anything is measured.
        for (var i = 0; i < SettlingPlays; i++)
            Play(Difficulty.hard, null);
        var baseline = EmptyWorld.FrameMilliseconds(framesPerSecond);
        Console.WriteLine($"song '{songId}' at {framesPerSecond} frames a second; an empty world's frame: {baseline:0.0000} ms (the unit of the ratios)");
        foreach (var difficulty in new[] { Difficulty.easy, Difficulty.normal, Difficulty.hard })
            Measure(difficulty.ToString(), difficulty, null, baseline);
        var dense = TestWorld.DenseChartText(songId, ChartDifficulty.Hard, DenseFactor);
        Measure($"hard x{DenseFactor}", Difficulty.hard, dense, baseline);
        return 0;
    }

    private void Measure(string name, Difficulty difficulty, string? chartText, double baseline)
    {
        Play(difficulty, chartText);
        var run = Play(difficulty, chartText);
        if (run is null)
            return;
        var text = chartText ?? File.ReadAllText(ContentFiles.Chart(songId, (ChartDifficulty)(int)difficulty));
        var (readMs, readBytes) = ChartRead(text);
        Console.WriteLine($"{name}: {run.Notes} notes, {run.Costs.Count} frames");
        Console.WriteLine($"  update: median {Ratio(FrameStats.Median(run.Costs), baseline)}, p99 {Ratio(FrameStats.Percentile(run.Costs, 99), baseline)}, max {Ratio(run.Costs.Max(), baseline)}");
        Console.WriteLine($"  bytes a frame: mean {run.Bytes.Average():0.0}, max {run.Bytes.Max()}, frames that allocate {run.Bytes.Count(b => b > 0)}");
        var warm = run.WarmBytes;
        Console.WriteLine($"  bytes a frame from {WarmSeconds} s on: mean {warm.Average():0.0}, max {warm.Max()}, frames that allocate {warm.Count(b => b > 0)} of {warm.Count}");
        Console.WriteLine($"  scene load to play (countdown frames included): {run.LoadMilliseconds:0.0} ms ({run.LoadMilliseconds / baseline:0}x)");
        Console.WriteLine($"  chart read: {readMs:0.000} ms ({readMs / baseline:0.0}x), {readBytes / 1024.0:0.0} KB");
    }

    private static string Ratio(double milliseconds, double baseline) => $"{milliseconds:0.0000} ms ({milliseconds / baseline:0.0}x)";

    /// <summary>One whole play with every player note pressed on time; every frame after the countdown is measured.</summary>
    private PlayRun? Play(Difficulty difficulty, string? chartText)
    {
        using var world = new TestWorld(1.0 / framesPerSecond).WithStorage();
        if (chartText is not null)
            world.WithChartFile(songId, difficulty, chartText);
        var clock = Stopwatch.StartNew();
        world.OpenPlay(songId, select: selection => selection.gameDifficultMode = difficulty);
        if (!world.Host.StepUntil(() => GameController.THIS is { isPlaying: true }, 5000))
        {
            Console.Error.WriteLine("the play never started");
            return null;
        }
        var loadMilliseconds = clock.Elapsed.TotalMilliseconds;
        var game = world.Game;
        var keys = new LaneKeyPlayer(world.Host, game);
        var run = new PlayRun(loadMilliseconds, world.Chart.numNote);
        while (game.gameState == GameState.PLAYING)
        {
            keys.BeforeFrame();
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            world.Host.Step();
            clock.Stop();
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            // The frame that ends the song opens the result, which is not play.
            if (game.gameState != GameState.PLAYING)
                break;
            run.Costs.Add(clock.Elapsed.TotalMilliseconds);
            run.Bytes.Add(bytes);
            if (world.MusicTime >= WarmSeconds)
                run.WarmBytes.Add(bytes);
        }
        return run;
    }

    /// <summary>The median time and the bytes of reading the chart text, after a warm-up.</summary>
    private (double Milliseconds, long Bytes) ChartRead(string text)
    {
        // Enough reads for the runtime to settle on its optimised code first.
        for (var i = 0; i < 500; i++)
            SongChartData.Parse(songId, text);
        var times = new List<double>();
        long bytes = 0;
        var clock = new Stopwatch();
        for (var i = 0; i < ChartReads; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            SongChartData.Parse(songId, text);
            clock.Stop();
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            times.Add(clock.Elapsed.TotalMilliseconds);
        }
        return (FrameStats.Median(times), bytes);
    }

    private sealed record PlayRun(double LoadMilliseconds, int Notes)
    {
        /// <summary>Room for a long song's frames, so the bench's own lists do not grow inside the figures.</summary>
        private const int Frames = 60 * 60 * 10;

        public List<double> Costs { get; } = new(Frames);

        public List<long> Bytes { get; } = new(Frames);

        public List<long> WarmBytes { get; } = new(Frames);
    }
}
