using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>Plays one of the click sounds whenever the button on its object is clicked.</summary>
public class ButtonSound : Component
{
    public enum ButtonSoundType
    {
        se_bt = 0,
        se_bt_ok = 1,
        se_bt_cancel = 2,
    }

    public ButtonSoundType buttonType = ButtonSoundType.se_bt;
    private Button? button;
    private bool isDuplicate;

    protected override void Awake()
    {
        if (GetComponents<ButtonSound>().Length > 1)
        {
            Log.Warning("ButtonSound: " + Name + " already has a ButtonSound");
            isDuplicate = true;
            Destroy(this);
            return;
        }
        if (GetComponent<Button>() is null)
            SceneObject.AddComponent<Button>();
    }

    protected override void Start()
    {
        button = GetComponent<Button>();
        if (button is null || isDuplicate)
            return;
        // A copied object brings the listener along; it is added once all the same.
        button.OnClick.RemoveListener(OnButtonClick);
        button.OnClick.AddListener(OnButtonClick);
    }

    public virtual void OnButtonClick() => AudioManager2.Instance.PlaySFX(buttonType.ToString(), "", -1);
}
