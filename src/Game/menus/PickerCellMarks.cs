using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>What the cells of every picker share: the lock, selection and in-use marks and the state last shown.</summary>
public abstract class PickerCellMarks : Component
{
    public SceneObject? gLock;
    public SceneObject? gSelect;
    public SceneObject? gInUse;
    public bool isLock;
    public bool isSelect;
    public bool isInUse;

    public void UpdateStatus(bool locked, bool selected, bool inUse)
    {
        gLock?.SetActive(locked);
        gSelect?.SetActive(selected);
        gInUse?.SetActive(inUse);
        isLock = locked;
        isSelect = selected;
        isInUse = inUse;
    }

    /// <summary>The live cells of a kind among the active children of a cell parent, in child order.</summary>
    public static List<T> ActiveUnder<T>(Transform? parent) where T : PickerCellMarks
    {
        var cells = new List<T>();
        if (parent is null)
            return cells;
        foreach (var child in parent)
        {
            if (child.SceneObject.ActiveSelf && child.GetComponent<T>() is { IsAlive: true } cell)
                cells.Add(cell);
        }
        return cells;
    }
}
