using Quorvane.Platform;

namespace Quorvane.Game.Tests.Ads;

/// <summary>Keeps the analytics events sent, as "design NAME" and "ad ACTION:TYPE:NETWORK:PLACEMENT".</summary>
internal sealed class RecordingAnalytics : IAnalyticsService
{
    public List<string> Events { get; } = new();

    public void DesignEvent(string eventName, float? value = null) => Events.Add("design " + eventName);

    public void AdEvent(string action, string adType, string network, string placement) =>
        Events.Add("ad " + action + ":" + adType + ":" + network);

    /// <summary>The network of the last advert shown, or "" when none was.</summary>
    public string LastShownNetwork => Events.LastOrDefault(e => e.StartsWith("ad show:interstitial:", StringComparison.Ordinal)
        || e.StartsWith("ad show:rewarded_video:", StringComparison.Ordinal))?.Split(':')[^1] ?? "";
}
