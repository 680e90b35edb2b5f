using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>One kind of lucky item: whether a health loss brings one, and the item objects, made once and reused.</summary>
public class LuckyItemController : Component
{
    public LuckyItemInfo itemInfo = new();
    public List<LuckyItem> items = new();
    public int generatedCount;

    /// <summary>The draw of a whole number from 0 to 99; a test may script it.</summary>
    [NonSerialized] public Func<int> drawPercent = static () => Random.Shared.Next(100);

    public List<LuckyItem> AllLuckyItems => items;

    public LuckyItemType ItemType => itemInfo.type;

    public bool CanGenerateItem()
    {
        if (itemInfo.numberItemMax != -1 && generatedCount >= itemInfo.numberItemMax)
            return false;
        return drawPercent() < GetProbability();
    }

    public virtual int GetProbability() => itemInfo.probabilityActive;

    public void GenerateItem()
    {
        var item = GetItemAvaiable();
        if (item is null)
        {
            if (itemInfo.itemTemplate?.Instantiate(Transform) is not { } made || made.GetComponent<LuckyItem>() is not { } fresh)
                return;
            item = fresh;
            items.Add(item);
        }
        item.SceneObject.SetActive(true);
        item.Init(itemInfo);
        generatedCount++;
    }

    public LuckyItem? GetItemAvaiable() => items.Find(item => !item.IsStarted && !item.IsActivating);

    public List<LuckyItem> GetLuckyItemActivating() => items.FindAll(item => item.IsActivating);
}
