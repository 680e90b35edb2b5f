/*
 * Holds one entry's model id and icon, and passes a click on to the picker that owns the cell.
 * Show may run before or after Start: it stores the sprite and draws it if the image is set, and
 * Start draws whatever sprite is stored by then.
 */
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>One cell of a picker: the model's icon and its lock, selection and in-use marks.</summary>
public class CharacterSelectCell : PickerCellMarks, IPointerClickHandler
{
    public CharacterSelect? BGSelect;
    public Image? image;
    public Sprite? sprite;
    public string characterModel = "";
    public int coin;
    public string eventId = "";
    public string characterName = "";
    public string characterDescription = "";

    protected override void Start()
    {
        // An owner assigned beforehand wins; the parents are searched only when there is none.
        BGSelect ??= GetComponentInParent<CharacterSelect>();
        if (sprite is not null && image is not null)
            image.Sprite = sprite;
    }

    public void OnPointerClick(PointerEventData eventData) => OnClick();

    public void OnClick() => BGSelect?.OnCellClick(this);

    public string GetName() => characterModel;

    public void Show(CharacterResource resource)
    {
        sprite = resource.Icon;
        characterModel = resource.Id;
        if (image is not null)
            image.Sprite = sprite;
    }
}
