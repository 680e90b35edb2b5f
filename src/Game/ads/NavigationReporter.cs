namespace Quorvane.Ads;

/// <summary>Reports which menu button the player pressed.</summary>
public sealed class NavigationReporter
{
    public void ReportClick(string name) => DesignEventReporter.Current.Send("INavigationMenu:click:" + name);
}
