using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>A picker whose cells are made from a character resource collection, one per resource.</summary>
public class CharacterResourceCollectionController : CharacterSelect
{
    public Template? characterResourceTemplate;
    public CharacterResourceCollection? collection;

    public override void InitCells()
    {
        if (tParentIcon is not null)
        {
            // At once, so the cells made below are the only ones the base step sees.
            foreach (var old in tParentIcon.SceneObject.GetComponentsInChildren<CharacterSelectCell>(true))
                DestroyImmediate(old.SceneObject);
        }
        Log.Info("INIT: " + (collection?.GetType().Name ?? "none"));
        foreach (var resource in collection?.Resources ?? new CharacterResourceList([]))
        {
            Log.Info("INIT: " + resource.Id);
            if (characterResourceTemplate?.Instantiate() is not { } copy || copy.GetComponent<CharacterSelectCell>() is not { } cell)
                continue;
            cell.Show(resource);
            if (tParentIcon is not null)
                UiFormatUtils.SetParentUnitScale(copy.Transform, tParentIcon);
        }
        base.InitCells();
    }
}
