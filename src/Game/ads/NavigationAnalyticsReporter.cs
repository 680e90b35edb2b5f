namespace Quorvane.Ads;

/// <summary>A menu choice as the design event "INavigationMenu:click:" + the menu's name.</summary>
public sealed class NavigationAnalyticsReporter : INavigationMenu
{
    public void OnMenuClicked(string? menu) => DesignEventReporter.Current.Send("INavigationMenu:click:" + menu);
}
