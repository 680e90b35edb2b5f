/*
 * Records each analytics call as one line of text in Events, in call order and with a prefix for
 * its kind, so that tests can compare plain strings. LastShownNetwork searches the same list from
 * its end.
 */
using Quorvane.Platform;

namespace Quorvane.Game.Tests.Ads;

/// <summary>Keeps the analytics events sent, as "design NAME" and "ad ACTION:TYPE:NETWORK:PLACEMENT".</summary>
internal sealed class RecordingAnalytics : IAnalyticsService
{
    public List<string> Events { get; } = new();

    /// <summary>
    /// The value is not recorded, so two events that differ only in it look alike.
    /// </summary>
    public void DesignEvent(string eventName, float? value = null) => Events.Add("design " + eventName);

    /// <summary>
    /// A null score leaves nothing after the last colon.
    /// </summary>
    public void ProgressionEvent(ProgressionStatus status, string level, int? score = null) =>
        Events.Add("progression " + status + ":" + level + ":" + score);

    public void ResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Events.Add("resource " + flow + ":" + currency);

    public void BusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) =>
        Events.Add("business " + currency);

    public void ErrorEvent(ErrorSeverity severity, string message) => Events.Add("error " + message);

    /// <summary>
    /// The placement is not written, so the network comes last, where LastShownNetwork picks it up
    /// after splitting at the colons.
    /// </summary>
    public void AdEvent(string action, string adType, string network, string placement) =>
        Events.Add("ad " + action + ":" + adType + ":" + network);

    /// <summary>The network of the last advert shown, or "" when none was.</summary>
    public string LastShownNetwork => Events.LastOrDefault(e => e.StartsWith("ad show:interstitial:", StringComparison.Ordinal)
        || e.StartsWith("ad show:rewarded_video:", StringComparison.Ordinal))?.Split(':')[^1] ?? "";
}
