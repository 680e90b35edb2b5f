/*
 * Supplies the percentage that the base class's draw from 0 to 99 must fall below, worked out from
 * current health at each call.
 */
using Quorvane.Play;

namespace Quorvane.Menus;

/// <summary>The lucky star's kind: the lower the player's health, the likelier a star.</summary>
public class LuckyStarItemController : LuckyItemController
{
    public int percentHp1 = 70;
    public int percentHp2 = 30;
    public int probability_hp1 = 2;
    public int probability_hp2 = 5;
    public int probability_hp3 = 10;

    public override int GetProbability()
    {
        if (GameController.THIS?.healthBar is not { } bar || bar.MAX_HEALTH <= 0)
            return 0;
        var percent = bar.currentHealth * 100f / bar.MAX_HEALTH;
        return ProbabilityAt(percent);
    }

    public int ProbabilityAt(float healthPercent)
    {
        // Both bounds are strict: with the defaults, 71 percent health gives 2, exactly 70 gives 5
        // and exactly 30 gives 10.
        if (healthPercent > percentHp1)
            return probability_hp1;
        return healthPercent > percentHp2 ? probability_hp2 : probability_hp3;
    }
}
