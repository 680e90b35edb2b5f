using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Modes.Zibbet;

/// <summary>An on/off switch kept under its store key (on unless stored otherwise); it also switches the music.</summary>
public class Setting : Component
{
    public string settingName = SoundManager.SoundKey;
    public SceneObject? on;
    public SceneObject? off;
    public bool isOn;

    public void ChangeSetting()
    {
        isOn = !isOn;
        Show();
        DeviceStorage.Prefs.SetInt(settingName, isOn ? 1 : 0);
        SoundManager.ins?.Sounds(isOn);
    }

    protected override void Start()
    {
        isOn = DeviceStorage.Prefs.GetInt(settingName, 1) == 1;
        Show();
    }

    private void Show()
    {
        on?.SetActive(isOn);
        off?.SetActive(!isOn);
    }
}
