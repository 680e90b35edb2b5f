using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>
/// The rhythm-analysis component: analyses a player's audio file, the first seconds at once and the rest a
/// slice per frame, so the frame loop keeps running while a long song is read.
/// </summary>
public sealed class RhythmAnalyzer : Component
{
    /// <summary>Seconds of audio analysed per frame after the first slice.</summary>
    public double SecondsPerFrame { get; set; } = 20;

    private RhythmAnalysisJob? job;

    /// <summary>Whether the last analysis has finished.</summary>
    public bool IsDone => job is null || job.Data.IsDone;

    /// <summary>Starts analysing the file, <paramref name="initialLength"/> seconds of it at once; the result fills as it runs.</summary>
    public RhythmData Analyze(string path, float initialLength)
    {
        job?.Dispose();
        job = new RhythmAnalysisJob(path);
        job.Advance(initialLength);
        Report();
        return job.Data;
    }

    protected override void Update()
    {
        if (job is null || job.Data.IsDone)
            return;
        job.Advance(SecondsPerFrame);
        Report();
    }

    protected override void OnDestroy() => job?.Dispose();

    private void Report()
    {
        if (job is { Data: { IsDone: true } data })
        {
            if (data.Error is not null)
                Log.Error("Rhythm analysis failed: " + data.Error);
            else
                Log.Info("Rhythm analysis done: " + data.OnsetCount + " onsets, " + data.Beats.Count + " beats");
        }
    }
}
