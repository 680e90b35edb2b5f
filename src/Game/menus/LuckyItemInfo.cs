using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>How a kind of lucky item appears and what it does while in effect.</summary>
public class LuckyItemInfo
{
    public LuckyItemType type;

    /// <summary>The most items of the kind in one play; -1 for no limit.</summary>
    public int numberItemMax = -1;

    /// <summary>Chance in percent that a health loss brings an item.</summary>
    public int probabilityActive;

    /// <summary>Seconds of real time an item stays in effect once caught.</summary>
    public float timeActivating = 5f;
    public Template? itemTemplate;

    /// <summary>Added to the score multiplier while in effect.</summary>
    public float scoreBoostRate;
    public bool isNotLoseHpWhenTouchWrong;
    public bool isNotLoseHPWhenMissNote;
}
