/*
 * Measures the parsing of two chart texts and the writing of one timing text into a buffer.
 * BenchmarkDotNet runs Setup before the measured calls, so reading the file and building the dense
 * chart stay out of the figures.
 */
using BenchmarkDotNet.Attributes;
using Quorvane.AssetForge.Charts;
using Quorvane.Play;
using Quorvane.TestKit;

namespace Quorvane.Bench;

/// <summary>Chart reading and the texts a hit rewrites, with their allocation.</summary>
[MemoryDiagnoser]
[ShortRunJob]
public class MicroBenchmarks
{
    /// <summary>
    /// Shared by all calls, so its own allocation is not counted against the write.
    /// </summary>
    private readonly char[] buffer = new char[TimingText.MaxLength];
    private string chart = "";
    private string denseChart = "";

    [GlobalSetup]
    public void Setup()
    {
        chart = File.ReadAllText(ContentFiles.Chart(PlayBench.DensestSong, ChartDifficulty.Hard));
        denseChart = TestWorld.DenseChartText(PlayBench.DensestSong, ChartDifficulty.Hard, 10);
    }

    [Benchmark]
    public SongChartData? ReadDensestChart() => SongChartData.Parse(PlayBench.DensestSong, chart).Chart;

    [Benchmark]
    public SongChartData? ReadTenTimesDenserChart() => SongChartData.Parse(PlayBench.DensestSong, denseChart).Chart;

    [Benchmark]
    public int WriteTimingText() => TimingText.Write(-1234, buffer);
}
