/*
 * Replaces the popup's rows with one batch of completed achievements and then activates the popup,
 * which stays active until Hide is called.
 */
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Achievements;

/// <summary>The collected-achievement popup: one row per achievement an activity has just completed.</summary>
public class AchievementNotificationController : Component
{
    public Transform? collectedAchievementContainer;
    public Template? collectedAchievementTemplate;

    public void Show(IReadOnlyList<IAchievement> achievements)
    {
        Log.Info("Show achievements: " + achievements.Count);
        // An empty batch returns before the old rows are cleared, so an activity that completes
        // nothing leaves a popup already on screen untouched.
        if (achievements.Count == 0 || collectedAchievementContainer is null)
            return;
        UiFormatUtils.DestroyChildComponents<AchievementNotificationItemController>(collectedAchievementContainer);
        foreach (var achievement in achievements)
            BindToUI(achievement);
        SceneObject.SetActive(true);
    }

    public AchievementNotificationItemController? BindToUI(IAchievement achievement) =>
        RowBinder.Bind<AchievementNotificationItemController>(collectedAchievementTemplate, collectedAchievementContainer, item => item.Show(achievement));

    public void Hide() => SceneObject.SetActive(false);
}
