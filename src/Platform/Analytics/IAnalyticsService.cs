namespace Quorvane.Platform;

/// <summary>The analytics service's events that the game sends straight to it.</summary>
public interface IAnalyticsService
{
    /// <summary>A design event by name, with a value when one is given.</summary>
    void DesignEvent(string eventName, float? value = null);

    /// <summary>An advert event: what happened, to which kind of advert, from which network and placement.</summary>
    void AdEvent(string action, string adType, string network, string placement);
}
