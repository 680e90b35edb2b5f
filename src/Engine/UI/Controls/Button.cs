namespace Quorvane.Engine;

/// <summary>Invokes <see cref="OnClick"/> when pressed and released over it (see <see cref="EventSystem"/>).</summary>
public class Button : Selectable, IPointerClickHandler
{
    public UIEvent OnClick { get; private set; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable())
            OnClick.Invoke();
    }
}
