using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>The one holder of the four analytics reporters of the running world, made on first use.</summary>
public sealed class AnalyticsReporters
{
    public static AnalyticsReporters Instance => EngineContext.Current.Services.GetOrAdd(static () => new AnalyticsReporters());

    public ICustomGameEvent GameProgress { get; set; } = new GameProgressAnalyticsReporter();

    public IBannerAdsEvent BannerAd { get; set; } = new BannerAdAnalyticsReporter();

    public IChallengeEvent Challenge { get; set; } = new ChallengeAnalyticsReporter();

    public INavigationMenu Navigation { get; set; } = new NavigationAnalyticsReporter();
}
