/*
 * Holds the outcome of a chart load: the private constructor is reached through Success or
 * Failure, so a result carries a chart or a reason, not both.
 */
namespace Quorvane.Play;

/// <summary>A whole chart, or why there is none.</summary>
public sealed class ChartLoadResult
{
    private ChartLoadResult(SongChartData? chart, string? error)
    {
        Chart = chart;
        Error = error;
    }

    public SongChartData? Chart { get; }

    public string? Error { get; }

    public bool Succeeded => Chart is not null;

    public static ChartLoadResult Success(SongChartData chart) => new(chart, null);

    public static ChartLoadResult Failure(string error) => new(null, error);
}
