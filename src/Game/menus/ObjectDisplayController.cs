using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>Shows or hides a panel together with a list of objects shown with it and a list hidden while it shows.</summary>
public class ObjectDisplayController : Component
{
    public List<SceneObject?> listObjectsEnable = new();
    public List<SceneObject?> listObjectsDisable = new();

    public void Show() => Set(true);

    public void Hide() => Set(false);

    private void Set(bool shown)
    {
        SceneObject.SetActive(shown);
        foreach (var item in listObjectsEnable)
            item?.SetActive(shown);
        foreach (var item in listObjectsDisable)
            item?.SetActive(!shown);
    }
}
