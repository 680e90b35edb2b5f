using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>
/// The lucky items that may appear during play. No item exists yet, so a manager takes no touch, shields nothing
/// and boosts no score; the play consults it only when a scene holds one.
/// </summary>
public class LuckyItemManager : Component
{
    public static LuckyItemManager? ins => HeldInstance<LuckyItemManager>.Current.Live;

    /// <summary>True when an item at the point took the touch.</summary>
    public virtual bool HandleTouch(Vector3 point, bool upper) => false;

    public virtual bool IsNotLoseHpWhenTouchWrong() => false;

    public virtual float GetScoreBoost() => 1f;

    /// <summary>True while an item shields the player from health lost to missed notes.</summary>
    public virtual bool IsNotLoseHpWhenMissNote() => false;

    /// <summary>A health loss may bring an item of the kind.</summary>
    public virtual void GenerateLuckyItem(LuckyItemType type)
    {
    }

    protected override void Awake() => HeldInstance<LuckyItemManager>.Current.Hold(this);
}
