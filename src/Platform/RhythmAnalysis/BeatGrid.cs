/*
 * Fit scores candidate periods around the guess on the smoothed envelope, pairing each with its
 * best phase, and passes the winner to RefineByPeaks. That step measures peaks in the unsmoothed
 * rises and returns either the fitted line or, when the fit is unusable, the coarse grid. Periods
 * must be positive, or the walks along the grid would not end.
 */
namespace Quorvane.Platform;

/// <summary>
/// Lays a steady beat grid over the envelope: a coarse search of period and phase for the grid that collects
/// the most onset strength, then a least-squares line through the envelope peaks nearest each grid beat.
/// </summary>
internal static class BeatGrid
{
    private const double PeriodSpan = 0.03;
    private const double PeriodStep = 0.001;
    private const double PhaseStep = 0.5;
    private const double MatchShare = 0.2;

    /// <summary>Period and first beat, in envelope frames.</summary>
    public static (double Period, double Phase) Fit(float[] rises, float[] smooth, double periodGuess)
    {
        double bestPeriod = periodGuess, bestPhase = 0, bestScore = double.MinValue;
        // A guess of 50 frames tries about 48.5 to 51.5 in steps of 0.05.
        for (var factor = 1 - PeriodSpan; factor <= 1 + PeriodSpan; factor += PeriodStep)
        {
            var period = periodGuess * factor;
            var phase = BestPhase(smooth, period);
            var score = GridScore(smooth, period, phase);
            if (score > bestScore)
                (bestScore, bestPeriod, bestPhase) = (score, period, phase);
        }
        return RefineByPeaks(rises, bestPeriod, bestPhase);
    }

    /// <summary>The phase, within one period, of the grid that collects the most.</summary>
    public static double BestPhase(float[] smooth, double period)
    {
        double bestPhase = 0, bestScore = double.MinValue;
        for (var phase = 0.0; phase < period; phase += PhaseStep)
        {
            var score = GridScore(smooth, period, phase);
            if (score > bestScore)
                (bestScore, bestPhase) = (score, phase);
        }
        return bestPhase;
    }

    /// <summary>Mean strength at the beats of the grid.</summary>
    public static double GridScore(float[] x, double period, double phase)
    {
        var sum = 0.0;
        var beats = 0;
        // Stops before the last frame because Sample also reads the next one.
        for (var at = phase; at < x.Length - 1; at += period, beats++)
            sum += Sample(x, at);
        // The mean keeps shorter periods from winning merely by having more beats.
        return beats == 0 ? 0 : sum / beats;
    }

    private static (double Period, double Phase) RefineByPeaks(float[] x, double period, double phase)
    {
        // A period of 50 frames searches 10 frames either side of each beat.
        var reach = (int)(period * MatchShare);
        double sw = 0, sk = 0, st = 0, skk = 0, skt = 0;
        var k = 0;
        for (var at = phase; at < x.Length - 1; at += period, k++)
        {
            var centre = (int)Math.Round(at);
            var peak = -1;
            for (var t = Math.Max(1, centre - reach); t <= Math.Min(x.Length - 2, centre + reach); t++)
            {
                // A flat top counts at its last frame; between equal peaks the earlier wins.
                if (x[t] > 0 && x[t] >= x[t - 1] && x[t] > x[t + 1] && (peak < 0 || x[t] > x[peak]))
                    peak = t;
            }
            // The beat number k still advances, so a missed beat doesn't shift later ones.
            if (peak < 0)
                continue;
            var time = peak + PeakOffset(x, peak);
            double w = x[peak];
            sw += w;
            sk += w * k;
            st += w * time;
            skk += w * k * k;
            skt += w * k * time;
        }
        // Zero when fewer than two beats matched, as one point fixes no slope.
        var determinant = sw * skk - sk * sk;
        if (determinant <= 1e-9)
            return (period, phase);
        // Equal peaks at frames 10 (k = 0) and 60 (k = 1) give slope 50 and intercept 10.
        var slope = (sw * skt - sk * st) / determinant;
        var intercept = (st - slope * sk) / sw;
        // Rejecting large deviations also keeps the slope positive, which the loops below need to
        // end.
        if (Math.Abs(slope / period - 1) > PeriodSpan)
            return (period, phase);
        // Moves the first beat into one period: -4 with slope 50 becomes 46.
        while (intercept < 0)
            intercept += slope;
        while (intercept >= slope)
            intercept -= slope;
        return (slope, intercept);
    }

    /// <summary>
    /// Vertex of the parabola through three samples: 2, 4, 3 gives +1/6 frame, towards the higher
    /// neighbour.
    /// </summary>
    private static double PeakOffset(float[] x, int t)
    {
        double left = x[t - 1], centre = x[t], right = x[t + 1];
        var curvature = left - 2 * centre + right;
        return curvature < 0 ? 0.5 * (left - right) / curvature : 0;
    }

    /// <summary>
    /// Interpolates linearly: 10.25 takes 0.75 of frame 10 and 0.25 of frame 11.
    /// </summary>
    private static double Sample(float[] x, double at)
    {
        var i = (int)at;
        var f = at - i;
        return x[i] * (1 - f) + x[i + 1] * f;
    }
}
