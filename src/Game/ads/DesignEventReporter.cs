using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>Sends analytics design events by name; the desktop's writes them to the log. A test replaces it to read them.</summary>
public class DesignEventReporter
{
    public static DesignEventReporter Current
    {
        get => EngineContext.Current.Services.GetOrAdd(static () => new DesignEventReporter());
        set => EngineContext.Current.Services.Set(value);
    }

    public virtual void Send(string eventName) => Log.Info("Design event: " + eventName);
}
