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

    /// <summary>
    /// The items a play may need are made when it loads and taken once through the steps of an appearance, so none
    /// of them is first met, and nothing allocated, in the middle of a song.
    /// </summary>
    protected override void Start()
    {
        for (var i = items.Count; i < Math.Max(1, itemInfo.numberItemMax); i++)
            MakeItem();
        _ = CanGenerateItem();
        foreach (var item in items)
        {
            item.Init(itemInfo);
            item.End();
        }
    }

    public bool CanGenerateItem()
    {
        if (itemInfo.numberItemMax != -1 && generatedCount >= itemInfo.numberItemMax)
            return false;
        return drawPercent() < GetProbability();
    }

    public virtual int GetProbability() => itemInfo.probabilityActive;

    public void GenerateItem()
    {
        var item = GetItemAvaiable() ?? MakeItem();
        if (item is null)
            return;
        item.Init(itemInfo);
        generatedCount++;
    }

    private LuckyItem? MakeItem()
    {
        if (itemInfo.itemTemplate?.Instantiate(Transform) is not { } made || made.GetComponent<LuckyItem>() is not { } item)
            return null;
        items.Add(item);
        return item;
    }

    public LuckyItem? GetItemAvaiable()
    {
        foreach (var item in items)
        {
            if (!item.IsStarted && !item.IsActivating)
                return item;
        }
        return null;
    }

    public List<LuckyItem> GetLuckyItemActivating() => items.FindAll(item => item.IsActivating);
}
