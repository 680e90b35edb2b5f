namespace Quorvane.Engine;

/// <summary>
/// A one-line text field: a click gives it the keyboard, typed characters are added to <see cref="Value"/>
/// (Backspace takes the last one off), and Return or a press anywhere else ends the editing. The text is shown
/// in <see cref="TextComponent"/>, or <see cref="Placeholder"/> while the field is empty.
/// </summary>
public class InputField : Selectable, IPointerClickHandler
{
    private string value = "";

    public Text? TextComponent { get; set; }

    /// <summary>Shown while the field is empty; may be null.</summary>
    public Text? Placeholder { get; set; }

    public int CharacterLimit { get; set; } = 64;

    public bool IsFocused { get; private set; }

    /// <summary>Called with the new text whenever it changes.</summary>
    public ValueChangedEvent<string> OnValueChanged { get; private set; } = new();

    public string Value
    {
        get => value;
        set
        {
            var text = value ?? "";
            if (text.Length > CharacterLimit)
                text = text[..CharacterLimit];
            if (text == this.value)
                return;
            this.value = text;
            Show();
            OnValueChanged.Invoke(text);
        }
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable())
            IsFocused = true;
    }

    protected override void Start() => Show();

    protected override void OnDisable() => IsFocused = false;

    protected override void Update()
    {
        if (!IsFocused)
            return;
        if (Input.GetMouseButtonDown(0) && !(SceneObject.RectTransform?.ContainsScreenPoint(Input.MousePosition) ?? false))
        {
            IsFocused = false;
            return;
        }

        var typed = Input.InputString;
        if (typed.Length == 0)
            return;
        var text = value;
        foreach (var character in typed)
        {
            if (character == '\n' || character == '\r')
            {
                IsFocused = false;
                break;
            }
            text = character == '\b' ? (text.Length > 0 ? text[..^1] : text) : text + character;
        }

        Value = text;
    }

    private void Show()
    {
        if (TextComponent is not null)
            TextComponent.Value = value;
        Placeholder?.SceneObject.SetActive(value.Length == 0);
    }
}
