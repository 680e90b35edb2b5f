namespace Quorvane.Engine;

/// <summary>
/// An on/off control: a click flips <see cref="IsOn"/> and tells <see cref="OnValueChanged"/>. The
/// <see cref="Graphic"/> (the check mark) is shown only while on. In a <see cref="ToggleGroup"/> turning
/// one on turns the others off.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private ToggleGroup? group;
    private Graphic? checkMark;

    public ValueChangedEvent<bool> OnValueChanged { get; private set; } = new();

    /// <summary>The check mark, active only while the toggle is on.</summary>
    public Graphic? Graphic
    {
        get => checkMark;
        set
        {
            checkMark = value;
            ShowGraphic();
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Unregister(this);
            group = value;
            group?.Register(this);
            if (isOn)
                group?.NotifyToggleOn(this);
        }
    }

    /// <summary>Changes the state and the check mark without calling the listeners.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable())
            IsOn = !IsOn;
    }

    protected override void OnEnable() => ShowGraphic();

    protected override void OnDestroy() => group?.Unregister(this);

    private void Set(bool value, bool notify)
    {
        if (!value && isOn && group is { AllowSwitchOff: false } && group.IsOnlyOn(this))
            value = true;
        if (value == isOn)
            return;
        isOn = value;
        ShowGraphic();
        if (isOn)
            group?.NotifyToggleOn(this, notify);
        if (notify)
            OnValueChanged.Invoke(isOn);
    }

    private void ShowGraphic() => checkMark?.SceneObject.SetActive(isOn);
}
