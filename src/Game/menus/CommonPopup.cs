/*
 * Fills and shows a message box shared through the static ins, which Awake sets and OnDestroy
 * withdraws. The overloads with buttons go through ShowButtons, which sets visibility, labels and
 * actions and then calls the three-argument Show to write the texts and open the container. Start
 * attaches the click handlers once; they read the action fields at the moment of the click, so a
 * new call only has to replace those fields and never touches the listeners.
 */
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>
/// The scene's message box: a title, a message and up to four buttons, each running the action its caller gave.
/// A button does not hide the popup; its action does when wanted. A touch around the box hides it only when the
/// call asked for that.
/// </summary>
public class CommonPopup : Component
{
    public SceneObject? container;
    public Text? titleText;
    public Text? messageText;
    public Text? button1Text;
    public Text? button2Text;
    public Text? button3Text;
    public Text? button4Text;
    public Action? button1Action;
    public Action? button2Action;
    public Action? button3Action;
    public Action? button4Action;
    public Button? button1;
    public Button? button2;
    public Button? button3;
    public Button? button4;
    public Button? buttonClose;
    /// <summary>
    /// Holds the choice of the latest Show call and is read when the close button is clicked.
    /// </summary>
    public bool closeWhenTouchOut;

    public static CommonPopup? ins => HeldInstance<CommonPopup>.Current.Live;

    public string Title => titleText?.Value ?? "";

    public string Message => messageText?.Value ?? "";

    /// <summary>
    /// Also false when no container is assigned, as the pattern does not match null.
    /// </summary>
    public bool IsShown => container is { ActiveSelf: true };

    /// <summary>Title and message only; the buttons keep what the previous call left.</summary>
    public void Show(string title, string message, bool closeWhenTouchOut)
    {
        if (titleText is not null)
            titleText.Value = title;
        if (messageText is not null)
            messageText.Value = message;
        this.closeWhenTouchOut = closeWhenTouchOut;
        container?.SetActive(true);
    }

    public void Show(string title, string message, string label1, Action? action1, bool closeWhenTouchOut) =>
        ShowButtons(title, message, closeWhenTouchOut, (label1, action1));

    public void Show(string title, string message, string label1, Action? action1, string label2, Action? action2, bool closeWhenTouchOut) =>
        ShowButtons(title, message, closeWhenTouchOut, (label1, action1), (label2, action2));

    public void Show(string title, string message, string label1, Action? action1, string label2, Action? action2,
        string label3, Action? action3, bool closeWhenTouchOut) =>
        ShowButtons(title, message, closeWhenTouchOut, (label1, action1), (label2, action2), (label3, action3));

    public void Show(string title, string message, string label1, Action? action1, string label2, Action? action2,
        string label3, Action? action3, string label4, Action? action4, bool closeWhenTouchOut) =>
        ShowButtons(title, message, closeWhenTouchOut, (label1, action1), (label2, action2), (label3, action3), (label4, action4));

    public void Hide() => container?.SetActive(false);

    public void OnClickButton1() => button1Action?.Invoke();

    public void OnClickButton2() => button2Action?.Invoke();

    public void OnClickButton3() => button3Action?.Invoke();

    public void OnClickButton4() => button4Action?.Invoke();

    public void OnClickOutContainer()
    {
        if (closeWhenTouchOut)
            Hide();
    }

    protected override void Awake() => HeldInstance<CommonPopup>.Current.Hold(this);

    protected override void Start()
    {
        button1?.OnClick.AddListener(OnClickButton1);
        button2?.OnClick.AddListener(OnClickButton2);
        button3?.OnClick.AddListener(OnClickButton3);
        button4?.OnClick.AddListener(OnClickButton4);
        // The close button takes the same path as a touch outside, so it hides the box only while
        // closeWhenTouchOut is true.
        buttonClose?.OnClick.AddListener(OnClickOutContainer);
    }

    protected override void OnDestroy() => HeldInstance<CommonPopup>.Current.Forget(this);

    private void ShowButtons(string title, string message, bool closeWhenTouchOut, params (string Label, Action? Action)[] shown)
    {
        // Both arrays are in button order, so index i stands for the same slot here and in shown.
        var texts = new[] { button1Text, button2Text, button3Text, button4Text };
        var buttons = new[] { button1, button2, button3, button4 };
        for (var i = 0; i < buttons.Length; i++)
        {
            var given = i < shown.Length;
            // Every slot is set on each call, which undoes the previous layout: with two buttons
            // given, slots 0 and 1 are shown and slots 2 and 3 are hidden.
            buttons[i]?.SceneObject.SetActive(given);
            if (given && texts[i] is { } text)
                text.Value = shown[i].Label;
        }
        // Slots that were not given get null, so an action from an earlier call cannot linger
        // behind a hidden button.
        button1Action = shown.Length > 0 ? shown[0].Action : null;
        button2Action = shown.Length > 1 ? shown[1].Action : null;
        button3Action = shown.Length > 2 ? shown[2].Action : null;
        button4Action = shown.Length > 3 ? shown[3].Action : null;
        // Comes last, so the box opens with its buttons already set up.
        Show(title, message, closeWhenTouchOut);
    }
}
