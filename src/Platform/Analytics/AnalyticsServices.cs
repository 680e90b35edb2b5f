using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>
/// The analytics service of the running world: unless a host or a test sets another, the JSON-lines one, writing
/// into the data folder the host gave as a service.
/// </summary>
public static class AnalyticsServices
{
    public static IAnalyticsService Current
    {
        get => Services.GetOrAdd<IAnalyticsService>(static () => new JsonLinesAnalyticsService(Services.Get<DataFolder>()));
        set => Services.Set(value);
    }

    private static HostServices Services => EngineContext.Current.Services;
}
