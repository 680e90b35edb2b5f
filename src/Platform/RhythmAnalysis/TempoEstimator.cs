namespace Quorvane.Platform;

/// <summary>
/// The beat period of an onset envelope: the lag, within 60 to 200 bpm, where the autocorrelation of the
/// envelope's rises is highest. A steady pulse correlates about as well at twice its period, so between a
/// period and its double the strength found halfway between the slower grid's beats decides.
/// </summary>
internal static class TempoEstimator
{
    public const double MinBpm = 60;
    public const double MaxBpm = 200;
    private const double OffbeatShare = 0.55;
    private const double PreferredBpm = 120;

    /// <summary>The period in envelope frames, or 0 when the envelope is too short or flat.</summary>
    public static double EstimatePeriod(float[] smoothRises, EnvelopeTiming timing)
    {
        var minLag = (int)Math.Floor(timing.FramesPerSecond * 60 / MaxBpm);
        var maxLag = (int)Math.Ceiling(timing.FramesPerSecond * 60 / MinBpm);
        if (smoothRises.Length < 2 * maxLag)
            return 0;
        var correlation = new float[2 * maxLag + 3];
        for (var lag = Math.Max(1, minLag / 2); lag < correlation.Length; lag++)
            correlation[lag] = Autocorrelation(smoothRises, lag);
        var best = minLag;
        for (var lag = minLag; lag <= maxLag; lag++)
        {
            if (correlation[lag] > correlation[best])
                best = lag;
        }
        if (correlation[best] <= 0)
            return 0;
        var period = Refine(correlation, best);
        if (2 * period <= maxLag)
            return PrefersFaster(smoothRises, 2 * period, timing) ? period : 2 * period;
        if (period / 2 >= minLag && PrefersFaster(smoothRises, period, timing))
            return period / 2;
        return period;
    }

    /// <summary>
    /// Whether the pulse is twice as fast as the slower period: when the grid of that period, laid where it
    /// collects most, finds nearly as much halfway between its beats as on them (weighed towards moderate tempos).
    /// </summary>
    private static bool PrefersFaster(float[] smoothRises, double slowPeriod, EnvelopeTiming timing)
    {
        var phase = BeatGrid.BestPhase(smoothRises, slowPeriod);
        var onBeats = BeatGrid.GridScore(smoothRises, slowPeriod, phase);
        var offBeats = BeatGrid.GridScore(smoothRises, slowPeriod, phase + slowPeriod / 2);
        var slowBpm = timing.FramesPerSecond * 60 / slowPeriod;
        return offBeats * TempoPrior(2 * slowBpm) >= OffbeatShare * onBeats * TempoPrior(slowBpm);
    }

    // One octave away from 120 bpm keeps 61 % of the weight.
    private static double TempoPrior(double bpm)
    {
        var octaves = Math.Log2(bpm / PreferredBpm);
        return Math.Exp(-octaves * octaves / 2);
    }

    private static float Autocorrelation(float[] x, int lag)
    {
        var sum = 0.0;
        for (var t = 0; t + lag < x.Length; t++)
            sum += x[t] * x[t + lag];
        return (float)(sum / (x.Length - lag));
    }

    private static double Refine(float[] correlation, int lag)
    {
        if (lag < 1 || lag + 1 >= correlation.Length)
            return lag;
        double left = correlation[lag - 1], centre = correlation[lag], right = correlation[lag + 1];
        var curvature = left - 2 * centre + right;
        return curvature < 0 ? lag + 0.5 * (left - right) / curvature : lag;
    }
}
