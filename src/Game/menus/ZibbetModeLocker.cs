/*
 * Gives ModeLocker the ball mode's unlock week and lock text, both passed through inherited
 * helpers.
 */
using Quorvane.Core;

namespace Quorvane.Menus;

/// <summary>Closes the ball mode.</summary>
public class ZibbetModeLocker : ModeLocker
{
    public override int GetRequiredWeek() => CappedWeek(GameConstants.ZIBBET_UNLOCK_WEEK);

    protected override string LockEnding => Described("Hop the ball follow the music.");
}
