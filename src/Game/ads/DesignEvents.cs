using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>Analytics design events. No analytics service is wired yet, so each event is written to the log.</summary>
public static class DesignEvents
{
    public const string LogPrefix = "Design event: ";

    public static void Send(string eventName) => Log.Info(LogPrefix + eventName);
}
