namespace Quorvane.Platform;

/// <summary>The analytics service: design, progression, resource, business, error and advert events.</summary>
public interface IAnalyticsService
{
    /// <summary>A design event by name, with a value when one is given.</summary>
    void DesignEvent(string eventName, float? value = null);

    /// <summary>A level started, completed or failed, with the score when one is given.</summary>
    void ProgressionEvent(ProgressionStatus status, string level, int? score = null);

    /// <summary>A currency given to or taken from the player, for an item.</summary>
    void ResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    /// <summary>A purchase with real money, the amount in the currency's cents.</summary>
    void BusinessEvent(string currency, int amount, string itemType, string itemId, string cartType);

    void ErrorEvent(ErrorSeverity severity, string message);

    /// <summary>An advert event: what happened, to which kind of advert, from which network and placement.</summary>
    void AdEvent(string action, string adType, string network, string placement);
}
