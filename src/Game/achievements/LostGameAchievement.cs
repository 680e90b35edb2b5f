/*
 * Turns away null and other activity types before any filter runs, then stores a pass as
 * collected.
 */
using Quorvane.Core;

namespace Quorvane.Achievements;

/// <summary>Reached only by a lost game.</summary>
public class LostGameAchievement : BaseAchievement
{
    public bool show = true;

    public override bool Show => show;

    public override bool Check(IGameActivity? activity) => activity is GameOverActivity && CollectWhenMatched(activity);
}
