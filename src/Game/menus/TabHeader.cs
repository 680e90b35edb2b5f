using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>A tab header: its active look, its inactive look and its label; at most one of its group is active.</summary>
public class TabHeader : Component
{
    public bool active;
    public SceneObject[] listObjActive = [];
    public SceneObject? objInActive;
    public Text? text;
    public TabController? tabController;

    public void setActive(bool value)
    {
        tabController ??= GetComponentInParent<TabController>();
        if (tabController is not null && value && !active)
            tabController.DisableAllTab();
        active = value;
        foreach (var obj in listObjActive)
            obj.SetActive(value);
        objInActive?.SetActive(!value);
        if (text is not null)
            text.Color = value ? GameConstants.TAB_ACTIVE_TEXT_COLOR : Color.White;
    }

    protected override void Start() => tabController ??= GetComponentInParent<TabController>();
}
