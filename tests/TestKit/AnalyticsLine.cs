namespace Quorvane.TestKit;

/// <summary>How an analytics event reads inside the JSON line the analytics service writes and logs.</summary>
public static class AnalyticsLine
{
    public static string Design(string eventName) => "\"kind\":\"design\",\"event\":\"" + eventName + "\"";

    public static string ProgressionStart(string level) => "\"kind\":\"progression\",\"status\":\"start\",\"level\":\"" + level + "\"";
}
