using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Ads;

/// <summary>The one path of the game's design events to the analytics service. A test replaces it to read them.</summary>
public class DesignEventReporter
{
    public static DesignEventReporter Current
    {
        get => EngineContext.Current.Services.GetOrAdd(static () => new DesignEventReporter());
        set => EngineContext.Current.Services.Set(value);
    }

    public virtual void Send(string eventName, float? value = null) => AnalyticsServices.Current.DesignEvent(eventName, value);
}
