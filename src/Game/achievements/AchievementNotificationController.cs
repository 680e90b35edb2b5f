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
        if (achievements.Count == 0 || collectedAchievementContainer is null)
            return;
        foreach (var row in collectedAchievementContainer.SceneObject.GetComponentsInChildren<AchievementNotificationItemController>(includeInactive: true))
            EngineObject.Destroy(row.SceneObject);
        foreach (var achievement in achievements)
            BindToUI(achievement);
        SceneObject.SetActive(true);
    }

    public AchievementNotificationItemController? BindToUI(IAchievement achievement)
    {
        if (collectedAchievementTemplate?.Instantiate() is not { } row || collectedAchievementContainer is null)
            return null;
        var item = row.GetComponent<AchievementNotificationItemController>();
        item?.Show(achievement);
        UiFormatUtils.SetParentUnitScale(row.Transform, collectedAchievementContainer);
        return item;
    }

    public void Hide() => SceneObject.SetActive(false);
}
