using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>The shared message popup with one button: a title, a message and the button's action.</summary>
public class CommonPopup : Component
{
    public SceneObject? panel;
    public Text? txtTitle;
    public Text? txtMessage;
    public Text? txtButton;
    public bool isCloseOnTouchOutside;
    private Action? buttonAction;

    public static CommonPopup? ins => HeldInstance<CommonPopup>.Current.Live;

    public string Title => txtTitle?.Value ?? "";

    public string Message => txtMessage?.Value ?? "";

    public bool IsShown => panel is { ActiveSelf: true };

    public void Show(string title, string message, string button, Action? action, bool closeOnTouchOutside)
    {
        if (txtTitle is not null)
            txtTitle.Value = title;
        if (txtMessage is not null)
            txtMessage.Value = message;
        if (txtButton is not null)
            txtButton.Value = button;
        buttonAction = action;
        isCloseOnTouchOutside = closeOnTouchOutside;
        panel?.SetActive(true);
    }

    public void Hide() => panel?.SetActive(false);

    public void OnButtonClick()
    {
        Hide();
        buttonAction?.Invoke();
    }

    protected override void Awake() => HeldInstance<CommonPopup>.Current.Hold(this);

    protected override void OnDestroy() => HeldInstance<CommonPopup>.Current.Forget(this);
}
