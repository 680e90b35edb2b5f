/*
 * Opens the bottom-to-top note mode at the NOTE_UP_UNLOCK_WEEK constant passed through CappedWeek,
 * with its own ending for the lock text.
 */
using Quorvane.Core;

namespace Quorvane.Menus;

/// <summary>Closes the story with notes rising.</summary>
public class NodeUpModeLocker : ModeLocker
{
    public override int GetRequiredWeek() => CappedWeek(GameConstants.NOTE_UP_UNLOCK_WEEK);

    protected override string LockEnding => Described("Music note will move from bottom to top like original game.");
}
