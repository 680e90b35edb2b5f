namespace Quorvane.Ads;

/// <summary>Analytics event of a menu choice.</summary>
public interface INavigationMenu : IAnalyticsEvent
{
    void OnMenuClicked(string? menu);
}
