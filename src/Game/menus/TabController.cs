using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>A group of tab headers, of which one at a time is active.</summary>
public class TabController : Component
{
    public TabHeader[] tabHeaders = [];

    public void DisableAllTab()
    {
        foreach (var header in tabHeaders)
            header.setActive(false);
    }

    protected override void Start()
    {
        if (tabHeaders.Length == 0)
            tabHeaders = GetComponentsInChildren<TabHeader>(true);
    }
}
