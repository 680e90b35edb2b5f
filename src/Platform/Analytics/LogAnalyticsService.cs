using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>The desktop analytics: every event is a line of the log.</summary>
public sealed class LogAnalyticsService : IAnalyticsService
{
    public void DesignEvent(string eventName, float? value = null) =>
        Log.Info("Analytics design " + eventName + (value is { } v ? " " + v.ToString(System.Globalization.CultureInfo.InvariantCulture) : ""));

    public void AdEvent(string action, string adType, string network, string placement) =>
        Log.Info("Analytics ad " + action + ":" + adType + ":" + network + ":" + placement);
}
