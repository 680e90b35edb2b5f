/*
 * Gives ModeLocker the two-player mode's unlock week and lock text, both passed through inherited
 * helpers.
 */
using Quorvane.Core;

namespace Quorvane.Menus;

/// <summary>Closes the two-player mode.</summary>
public class TwoJammerModeLocker : ModeLocker
{
    public override int GetRequiredWeek() => CappedWeek(GameConstants.TWO_PLAYER_UNLOCK_WEEK);

    protected override string LockEnding => Described("2 Player vs offline in single screen.");
}
