/*
 * Supplies the shooting mode's required week, passed through CappedWeek, and its lock text, built
 * by Described.
 */
using Quorvane.Core;

namespace Quorvane.Menus;

/// <summary>Closes the shooting mode.</summary>
public class ShottingGameModeLocker : ModeLocker
{
    public override int GetRequiredWeek() => CappedWeek(GameConstants.SHOOTING_UNLOCK_WEEK);

    protected override string LockEnding => Described("Hold and drag the Gun follow the rhythm (music)");
}
