namespace Quorvane.Menus;

/// <summary>A character picker that can be opened with the action its next button runs.</summary>
public interface ICharacterPicker
{
    void Open(Action onClose);
}
