using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>The one holder of the analytics reporters of the running world.</summary>
public sealed class AnalyticsReporters
{
    public static AnalyticsReporters Instance => EngineContext.Current.Services.GetOrAdd(static () => new AnalyticsReporters());

    public static NavigationReporter Navigation { get; } = new();

    public IGameProgressReporter GameProgress { get; set; } = new GameProgressAnalyticsReporter();

    public IChallengeEvent Challenge { get; set; } = new ChallengeAnalyticsReporter();
}
