using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>Analytics design events by name; until the analytics service is wired they go to the log.</summary>
public static class DesignEvents
{
    public const string LogPrefix = "Design event: ";

    public static void Send(string eventName, float value = 0f) =>
        Log.Info(LogPrefix + eventName + (value == 0f ? "" : " " + value.ToString(System.Globalization.CultureInfo.InvariantCulture)));
}
