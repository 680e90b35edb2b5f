using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.TestKit;

/// <summary>A common popup with its title, message and button texts, kept across scene loads.</summary>
public static class TestPopup
{
    public static CommonPopup Make()
    {
        var popup = new SceneObject("CommonPopup").AddComponent<CommonPopup>();
        Component.DontDestroyOnLoad(popup);
        popup.panel = new SceneObject("Panel", popup.Transform);
        popup.panel.SetActive(false);
        popup.txtTitle = new SceneObject("Title", popup.panel.Transform).AddComponent<Text>();
        popup.txtMessage = new SceneObject("Message", popup.panel.Transform).AddComponent<Text>();
        popup.txtButton = new SceneObject("Button", popup.panel.Transform).AddComponent<Text>();
        return popup;
    }
}
