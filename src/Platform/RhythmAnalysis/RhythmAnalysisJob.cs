namespace Quorvane.Platform;

/// <summary>
/// The analysis of one audio file, run in slices: each <see cref="Advance"/> decodes some more seconds into the
/// onset envelope; at the end of the file the onsets are picked, the tempo found and the beat grid laid out.
/// </summary>
public sealed class RhythmAnalysisJob : IDisposable
{
    private const int BlockFrames = 4096;
    private const double RiseWindowSeconds = 0.1;

    private readonly ISampleStream? stream;
    private readonly MonoReducer? reducer;
    private readonly OnsetFlux? flux;
    private readonly List<float> envelope = new();
    private readonly float[] block;
    private readonly float[] mono;
    private int carried;

    public RhythmAnalysisJob(string path)
    {
        stream = AudioDecoder.Open(path, out var error);
        block = new float[BlockFrames * Math.Max(1, stream?.Channels ?? 1)];
        mono = new float[BlockFrames];
        if (stream is null)
        {
            Data.Fail(error ?? "the file could not be opened");
            return;
        }
        reducer = new MonoReducer(stream.SampleRate, stream.Channels);
        flux = new OnsetFlux(envelope);
    }

    public RhythmData Data { get; } = new();

    /// <summary>Seconds of the clip read so far.</summary>
    public double SecondsRead { get; private set; }

    /// <summary>Decodes and analyses up to that many more seconds of the clip; finishes the analysis at the end of the file.</summary>
    public void Advance(double seconds)
    {
        if (Data.IsDone || stream is null || reducer is null || flux is null)
            return;
        var goal = SecondsRead + seconds;
        try
        {
            while (SecondsRead < goal)
            {
                var read = stream.Read(block, carried, block.Length - carried);
                if (read <= 0)
                {
                    Finish();
                    return;
                }
                var available = carried + read;
                var whole = available - available % stream.Channels;
                var produced = reducer.Reduce(block.AsSpan(0, whole), mono);
                flux.Add(mono.AsSpan(0, produced));
                carried = available - whole;
                Array.Copy(block, whole, block, 0, carried);
                SecondsRead += (double)whole / stream.Channels / stream.SampleRate;
            }
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or EndOfStreamException
            or IndexOutOfRangeException or ArgumentException or InvalidOperationException)
        {
            Data.Fail("the audio could not be decoded: " + exception.Message);
            Dispose();
        }
    }

    /// <summary>Reads the whole clip at once.</summary>
    public void RunToEnd() => Advance(double.PositiveInfinity);

    public void Dispose() => stream?.Dispose();

    private void Finish()
    {
        Dispose();
        if (envelope.Count == 0)
        {
            Data.Fail("the file holds no audio");
            return;
        }
        var timing = new EnvelopeTiming(reducer!.Rate);
        var onsets = new List<Onset>();
        OnsetPicker.Pick(envelope, timing, onsets);
        var beats = new List<Beat>();
        var rises = Rises(timing);
        var smooth = EnvelopeSmoothing.Smooth(rises);
        var periodGuess = TempoEstimator.EstimatePeriod(smooth, timing);
        if (periodGuess > 0)
        {
            var (period, phase) = BeatGrid.Fit(rises, smooth, periodGuess);
            var bpm = (float)(60 * timing.FramesPerSecond / period);
            for (var at = phase; at < envelope.Count; at += period)
                beats.Add(new Beat((float)timing.TimeOf(at), bpm));
        }
        Data.Complete(onsets, beats);
    }

    /// <summary>The envelope above its own local mean: the rises that mark onsets.</summary>
    private float[] Rises(EnvelopeTiming timing)
    {
        var half = Math.Max(1, (int)(RiseWindowSeconds * timing.FramesPerSecond));
        var count = envelope.Count;
        var prefix = new double[count + 1];
        for (var i = 0; i < count; i++)
            prefix[i + 1] = prefix[i] + envelope[i];
        var rises = new float[count];
        for (var t = 0; t < count; t++)
        {
            var from = Math.Max(0, t - half);
            var to = Math.Min(count, t + half + 1);
            rises[t] = MathF.Max(0, envelope[t] - (float)((prefix[to] - prefix[from]) / (to - from)));
        }
        return rises;
    }
}
