using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>One header of a tab group: its active look, and the group that keeps one header active.</summary>
public class TabHeader : Component
{
    public bool active;
    public SceneObject?[] listObjActive = [];
    public SceneObject? objInActive;
    public Text? text;
    public TabController? tabController;

    public void setActive(bool value)
    {
        tabController ??= GetComponentInParent<TabController>();
        if (tabController is not null && value && !active)
            tabController.DisableAllTab();
        active = value;
        foreach (var shown in listObjActive)
            shown?.SetActive(value);
        objInActive?.SetActive(!value);
        if (text is not null)
            text.Color = value ? GameConstants.TAB_ACTIVE_TEXT_COLOR : Color.White;
    }
}
