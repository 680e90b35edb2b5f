/*
 * Supplies ModeLocker with the required week, a constant passed through CappedWeek, and the ending
 * of its text.
 */
using Quorvane.Core;

namespace Quorvane.Menus;

/// <summary>Closes the challenge mode.</summary>
public class ChallengeModeLocker : ModeLocker
{
    public override int GetRequiredWeek() => CappedWeek(GameConstants.CHALLENGE_UNLOCK_WEEK);

    protected override string LockEnding => Described("Hard mode with multi target, dare you to play.");
}
