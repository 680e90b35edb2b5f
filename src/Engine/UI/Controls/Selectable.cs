namespace Quorvane.Engine;

/// <summary>Base of UI controls the player can use; a control that is not interactable ignores the pointer.</summary>
public abstract class Selectable : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>True when the control would react now: interactable, enabled and active.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled;
}
