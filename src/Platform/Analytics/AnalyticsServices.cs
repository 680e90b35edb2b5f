using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>The analytics service of the running world: the logging one unless a host or a test sets another.</summary>
public static class AnalyticsServices
{
    public static IAnalyticsService Current
    {
        get => Services.GetOrAdd<IAnalyticsService>(static () => new LogAnalyticsService());
        set => Services.Set(value);
    }

    private static HostServices Services => EngineContext.Current.Services;
}
