using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>Keeps its object hidden once it has been disabled, even when a hidden parent is shown again.</summary>
public class HideWhenDisabled : Component
{
    protected override void OnDisable()
    {
        if (SceneObject.ActiveSelf)
            SceneObject.SetActive(false);
    }
}
