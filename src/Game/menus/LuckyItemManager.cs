using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>
/// The lucky items of a play, one controller per kind: a health loss may bring one, a touch on the judgement line
/// is offered to them before the notes, and the items in effect boost the score and shield health.
/// </summary>
public class LuckyItemManager : Component
{
    public static LuckyItemManager? ins => HeldInstance<LuckyItemManager>.Current.Live;

    public List<LuckyItemController> luckyItemsController = new();

    // Room for every star of a play, so a catch never grows the list.
    [NonSerialized] private readonly List<LuckyItem> touched = new(8);

    /// <summary>Catches the lowest touched live item (the highest when notes rise); true when one was caught.</summary>
    public virtual bool HandleTouch(Vector3 point, bool isNoteDownToUp)
    {
        touched.Clear();
        foreach (var controller in luckyItemsController)
        {
            foreach (var item in controller.AllLuckyItems)
            {
                if (item.IsStarted && !item.IsActivating && item.IsTouched(point))
                    touched.Add(item);
            }
        }
        if (touched.Count == 0)
            return false;
        var caught = touched[0];
        foreach (var item in touched)
        {
            var y = item.Transform.Position.Y;
            if (isNoteDownToUp ? y > caught.Transform.Position.Y : y < caught.Transform.Position.Y)
                caught = item;
        }
        caught.OnActivate();
        return true;
    }

    public virtual bool IsNotLoseHpWhenTouchWrong() => AnyActivating(missNote: false);

    public virtual float GetScoreBoost()
    {
        var boost = 1f;
        foreach (var controller in luckyItemsController)
        {
            foreach (var item in controller.AllLuckyItems)
            {
                if (item.IsActivating)
                    boost += item.ScoreBoostRate;
            }
        }
        return boost;
    }

    /// <summary>True while an item shields the player from every health loss, missed notes included.</summary>
    public virtual bool IsNotLoseHpWhenMissNote() => AnyActivating(missNote: true);

    /// <summary>A health loss may bring an item of the kind.</summary>
    public virtual void GenerateLuckyItem(LuckyItemType type)
    {
        var controller = GetListLuckyItemsByType(type);
        if (controller is not null && controller.CanGenerateItem())
            controller.GenerateItem();
    }

    public LuckyItemController? GetListLuckyItemsByType(LuckyItemType type)
    {
        foreach (var controller in luckyItemsController)
        {
            if (controller.ItemType == type)
                return controller;
        }
        return null;
    }

    protected override void Awake() => HeldInstance<LuckyItemManager>.Current.Hold(this);

    /// <summary>Whether an item in effect shields misses, or wrong touches; plain loops, as both are asked mid-song.</summary>
    private bool AnyActivating(bool missNote)
    {
        foreach (var controller in luckyItemsController)
        {
            foreach (var item in controller.AllLuckyItems)
            {
                if (item.IsActivating && (missNote ? item.IsNoteLoseHpWhenMissNote : item.IsNotLoseHpWhenTouchWrong))
                    return true;
            }
        }
        return false;
    }
}
