/*
 * Runs each activity it receives through the achievement collection and hands the completed
 * achievements to the notification panel.
 */
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Achievements;

/// <summary>Evaluates every uncollected achievement on each accepted activity and shows those it completes.</summary>
[HandlesActivity(typeof(GameCompletedActivity), typeof(GameOverActivity), typeof(ActionEventActivity))]
public class AchievementEventHandler : ActivityHandlerComponent
{
    public AchievementNotificationController? achievementNotificationController;
    public AchievementCollection? achievementCollection;

    public override void Handle(IGameActivity activity)
    {
        Log.Info("Handle activity: " + activity.Id + ", type: " + activity.GetType().Name);
        // An assigned collection takes precedence over the package's. The checks run even when no
        // notification panel is set.
        var completed = (achievementCollection ?? AchievementCollection.Package).GetCompletedAchievements(activity);
        achievementNotificationController?.Show(completed);
    }
}
