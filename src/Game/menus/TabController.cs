using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>A group of tab headers, taken from its children when first shown.</summary>
public class TabController : Component
{
    public TabHeader[] tabHeaders = [];

    public void DisableAllTab()
    {
        foreach (var header in tabHeaders)
            header.setActive(false);
    }

    protected override void Start() => LoadTabHeaders();

    protected virtual void LoadTabHeaders() => tabHeaders = GetComponentsInChildren<TabHeader>(true).ToArray();
}
