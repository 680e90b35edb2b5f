using Quorvane.Core;

namespace Quorvane.Achievements;

/// <summary>Reached by a finished song (never the tutorial); listed only once collected.</summary>
public class HiddenAchievement : BaseAchievement
{
    public override bool Show => Collected;

    public override bool Check(IGameActivity? activity)
    {
        if (activity is not GameCompletedActivity || IsTutorialFinish(activity))
            return false;
        return CollectWhenMatched(activity);
    }
}
