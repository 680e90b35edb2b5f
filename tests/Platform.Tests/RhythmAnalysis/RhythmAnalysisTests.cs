/*
 * Runs the rhythm analysis on generated click tracks, whose beat times are known, and on content
 * songs, whose charts state a tempo. Most tests go through Analyse, which runs a RhythmAnalysisJob
 * to its end in one call; the last one drives the RhythmAnalyzer component frame by frame instead.
 * Found times are compared with the expected ones within BeatTolerance, in seconds.
 */
using System.Text.Json.Nodes;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Platform.Tests.RhythmAnalysis;

public class RhythmAnalysisTests
{
    /// <summary>
    /// 20 ms is far less than the gap between clicks, even at 174 bpm (60 / 174 = 0.345 s), so a
    /// beat cannot pass by matching the neighbouring click.
    /// </summary>
    private const double BeatTolerance = 0.020;

    [Theory]
    [InlineData(90, 0.31)]
    [InlineData(120, 0.05)]
    [InlineData(174, 0.52)]
    public void A_click_track_gives_its_tempo_and_a_beat_on_every_click(double bpm, double firstClick)
    {
        using var folder = new TempFolder();
        var clicks = ClickTrack.Write(folder.File("clicks.wav"), bpm, 30, firstClick);

        var data = Analyse(folder.File("clicks.wav"));

        Assert.Null(data.Error);
        Assert.InRange(data.Beats[0].Bpm, bpm - 1, bpm + 1);
        // Checked in both directions: first that no click lacks a beat, then that no beat falls
        // between clicks. Beats before the first click or after the last have nothing to match and
        // are left out.
        Assert.All(clicks, click => Assert.InRange(Nearest(data.Beats.Select(b => (double)b.Time), click), -BeatTolerance, BeatTolerance));
        Assert.All(data.Beats.Where(b => b.Time >= clicks[0] - BeatTolerance && b.Time <= clicks[^1] + BeatTolerance),
            beat => Assert.InRange(Nearest(clicks, beat.Time), -BeatTolerance, BeatTolerance));
    }

    [Fact]
    public void Each_click_is_one_onset_at_its_time()
    {
        using var folder = new TempFolder();
        var clicks = ClickTrack.Write(folder.File("clicks.wav"), 120, 10, 0.25);

        var data = Analyse(folder.File("clicks.wav"));

        // The counts are compared first because Zip stops at the shorter list and would hide a
        // missing or extra onset.
        Assert.Equal(clicks.Count, data.OnsetCount);
        Assert.All(data.Onsets.Zip(clicks), pair => Assert.InRange(pair.First.Time - pair.Second, -BeatTolerance, BeatTolerance));
    }

    [Theory]
    [InlineData("snowblind")]
    [InlineData("neon-alley")]
    [InlineData("glass-lake")]
    public void A_content_song_gives_the_tempo_of_its_chart(string songId)
    {
        var chart = JsonNode.Parse(File.ReadAllText(Path.Combine(ContentFiles.Assets, "Level", songId + ".json")))!;
        var chartBpm = chart["bpm"]!.GetValue<double>();

        var data = Analyse(ContentFiles.Track(songId + "_Inst.mp3"));

        Assert.Null(data.Error);
        // Two percent either way: a chart at 120 bpm accepts 117.6 to 122.4, so half or double the
        // tempo fails.
        Assert.InRange(data.Beats[0].Bpm, chartBpm * 0.98, chartBpm * 1.02);
        Assert.True(data.OnsetCount > 0);
    }

    /// <summary>
    /// Null content means that the file is not created at all. The other rows exist but hold plain
    /// text under their extension.
    /// </summary>
    [Theory]
    [InlineData("missing.wav", null)]
    [InlineData("noise.wav", "not a wave file")]
    [InlineData("notes.txt", "some text")]
    [InlineData("silence.mp3", "no audio frames in here")]
    public void An_unreadable_file_finishes_with_an_error_and_nothing_found(string name, string? content)
    {
        using var folder = new TempFolder();
        if (content is not null)
            File.WriteAllText(folder.File(name), content);

        var data = Analyse(folder.File(name));

        Assert.True(data.IsDone);
        Assert.NotNull(data.Error);
        Assert.Empty(data.Beats);
        Assert.Equal(0, data.OnsetCount);
    }

    [Fact]
    public void Range_queries_take_from_the_start_up_to_but_not_including_the_end()
    {
        using var folder = new TempFolder();
        ClickTrack.Write(folder.File("clicks.wav"), 120, 10, 0.25);
        var data = Analyse(folder.File("clicks.wav"));
        var onsets = new List<Onset>();
        var beats = new List<Beat>();

        // The end is the time of onset 5 itself, so onsets 2, 3 and 4 are expected; likewise the
        // beats stop before beat 3.
        data.GetOnsets(data.Onsets[2].Time, data.Onsets[5].Time, onsets);
        data.GetBeats(0, data.Beats[3].Time, beats);

        Assert.Equal(data.Onsets.Skip(2).Take(3), onsets);
        Assert.Equal(data.Beats.Take(3), beats);
    }

    [Fact]
    public void The_analyzer_reads_the_first_seconds_at_once_and_the_rest_over_frames()
    {
        using var folder = new TempFolder();
        ClickTrack.Write(folder.File("clicks.wav"), 120, 30, 0.25);
        var host = new HeadlessHost();
        var analyzer = new SceneObject("Analyzer").AddComponent<RhythmAnalyzer>();
        analyzer.SecondsPerFrame = 10;

        var data = analyzer.Analyze(folder.File("clicks.wav"), 5f);
        // Copied before stepping, because data is the live object that the later frames complete.
        var doneAtOnce = data.IsDone;
        host.StepUntil(() => analyzer.IsDone, 10);

        Assert.False(doneAtOnce);
        Assert.True(data.IsDone);
        Assert.InRange(data.Beats[0].Bpm, 119, 121);
        Assert.Contains(host.Log.Entries, e => e.Message.StartsWith("Rhythm analysis done: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// The job is disposed on return while callers go on reading its Data, so the results must not
    /// need the job to stay open.
    /// </summary>
    private static RhythmData Analyse(string path)
    {
        using var job = new RhythmAnalysisJob(path);
        job.RunToEnd();
        return job.Data;
    }

    /// <summary>
    /// Gives the signed distance from at to the closest time: for times 0.25 and 0.75 and at 0.76
    /// it is -0.01. An empty sequence makes MinBy throw, so finding no beats fails the test too.
    /// </summary>
    private static double Nearest(IEnumerable<double> times, double at) => times.MinBy(t => Math.Abs(t - at)) - at;
}
