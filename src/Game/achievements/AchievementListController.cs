/*
 * Rebuilds the achievement rows each time the list is shown, binding one row per visible
 * achievement and moving collected ones to the front.
 */
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Achievements;

/// <summary>The achievement list: every shown achievement, the collected ones first, each group in collection order.</summary>
public class AchievementListController : Component
{
    public Template? achievementItemTemplate;
    public Transform? achievementContainer;
    public AchievementCollection? achievementCollection;

    public void Show()
    {
        if (achievementContainer is null)
            return;
        UiFormatUtils.DestroyChildComponents<AchievementItemController>(achievementContainer);
        var collectedRows = 0;
        foreach (var achievement in (achievementCollection ?? AchievementCollection.Package).AllAchievements.Where(a => a.Show))
        {
            var row = BindToUI(achievement);
            if (row is null || !achievement.Collected)
                continue;
            // The count of collected rows so far is the next free index at the front. For A
            // uncollected, then B and C collected, B goes to 0 and C to 1, which keeps B before C.
            row.Transform.SetSiblingIndex(collectedRows);
            collectedRows++;
        }
    }

    public AchievementItemController? BindToUI(IAchievement achievement) =>
        RowBinder.Bind<AchievementItemController>(achievementItemTemplate, achievementContainer, item => item.Show(achievement));
}
