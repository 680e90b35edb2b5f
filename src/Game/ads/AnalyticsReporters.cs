namespace Quorvane.Ads;

/// <summary>The one holder of the analytics reporters.</summary>
public sealed class AnalyticsReporters
{
    public static AnalyticsReporters Instance { get; } = new();

    public ICustomGameEvent GameProgress { get; set; } = new GameProgressAnalyticsReporter();
}
