/*
 * Walks the envelope once and appends an onset to the caller's list for each accepted peak, so
 * they come out in time order. Threshold serves both to accept a peak and to find where it stops
 * being strong.
 */
namespace Quorvane.Platform;

/// <summary>
/// Picks onsets from the envelope: local maxima that stand above an adaptive threshold (the mean of the
/// surrounding quarter second, scaled, plus a floor from the whole clip), at least 50 ms apart.
/// </summary>
internal static class OnsetPicker
{
    /// <summary>
    /// Reach to each side of a frame, so the full window spans about twice this.
    /// </summary>
    private const double WindowSeconds = 0.25;
    private const double MinGapSeconds = 0.05;
    private const float MeanScale = 1.5f;
    private const float FloorScale = 0.5f;

    public static void Pick(IReadOnlyList<float> envelope, EnvelopeTiming timing, List<Onset> onsets)
    {
        var count = envelope.Count;
        if (count < 3)
            return;
        var half = Math.Max(1, (int)(WindowSeconds * timing.FramesPerSecond));
        var gap = Math.Max(1, (int)(MinGapSeconds * timing.FramesPerSecond));
        // Running sums give any window's total by one subtraction.
        var prefix = new double[count + 1];
        for (var i = 0; i < count; i++)
            prefix[i + 1] = prefix[i] + envelope[i];
        var floor = FloorScale * (float)(prefix[count] / count);
        // Lets a peak at frame 1 pass the gap test.
        var lastPeak = -gap;
        for (var t = 1; t < count - 1; t++)
        {
            var value = envelope[t];
            // A flat top counts at its last frame: 1, 3, 3, 1 peaks at the second 3. Within the
            // gap the earlier accepted peak wins, even over a stronger one.
            if (value < envelope[t - 1] || value <= envelope[t + 1] || t - lastPeak < gap)
                continue;
            var threshold = Threshold(prefix, t, half, floor);
            if (value <= threshold)
                continue;
            var end = t + 1;
            while (end < count && envelope[end] > Threshold(prefix, end, half, floor))
                end++;
            // The length is 0 when the very next frame is already at or below its threshold.
            onsets.Add(new Onset((float)timing.TimeOf(t), (float)((end - t - 1) / timing.FramesPerSecond), value));
            lastPeak = t;
        }
    }

    private static float Threshold(double[] prefix, int t, int half, float floor)
    {
        var from = Math.Max(0, t - half);
        var to = Math.Min(prefix.Length - 1, t + half + 1);
        return MeanScale * (float)((prefix[to] - prefix[from]) / (to - from)) + floor;
    }
}
