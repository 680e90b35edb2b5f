using Quorvane.Ads;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.TestKit;

/// <summary>The game's common popup, kept across scene loads.</summary>
public static class TestPopup
{
    public static CommonPopup Make()
    {
        var popup = AdsTemplates.PlaceCommonPopup();
        Component.DontDestroyOnLoad(popup);
        return popup;
    }
}
