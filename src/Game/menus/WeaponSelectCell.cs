using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>One cell of the weapon picker; the weapon's id is its model's name, shown with spaces for hyphens.</summary>
public class WeaponSelectCell : PickerCellMarks, IPointerClickHandler
{
    public WeaponSelect? BGSelect;
    public Template? weaponModel;
    public int coin;

    public void OnPointerClick(PointerEventData eventData) => OnClick();

    public void OnClick() => (BGSelect ??= GetComponentInParent<WeaponSelect>())?.OnCellClick(this);

    public void Init(WeaponSelect picker, Template model)
    {
        BGSelect = picker;
        weaponModel = model;
    }

    /// <summary>The model's name: the last part of its template path, which names the model's root object.</summary>
    public string GetId() => weaponModel is { } model ? model.Path[(model.Path.LastIndexOf('/') + 1)..] : "";

    public string GetDisplayName() => GetId().Replace('-', ' ');
}
