using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Menus;

/// <summary>Gives the button on its object a click sound and, with vibration on, a pulse.</summary>
public class ButtonController : Component
{
    public Button? button;

    protected override void Start()
    {
        button = GetComponent<Button>();
        button?.OnClick.AddListener(OnClicked);
    }

    private static void OnClicked()
    {
        AudioManager2.Instance.PlaySFX("clickText", "", -1);
        if (SettingController.isVibration)
            HapticsServices.Current.MediumImpact();
    }
}
