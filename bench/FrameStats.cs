namespace Quorvane.Bench;

/// <summary>Per-frame costs of a run: the median and the 99th percentile (nearest rank) of a set of samples.</summary>
public static class FrameStats
{
    public static double Median(IReadOnlyList<double> samples) => Percentile(samples, 50);

    public static double Percentile(IReadOnlyList<double> samples, double percent)
    {
        if (samples.Count == 0)
            return 0;
        var sorted = samples.OrderBy(value => value).ToArray();
        var rank = (int)Math.Ceiling(percent / 100 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
