using Quorvane.Engine;

namespace Quorvane.Achievements;

/// <summary>The panel that holds the achievement list.</summary>
public class AchievementCenterController : Component
{
    public AchievementListController? achievementListController;

    public void ShowAchievementList()
    {
        achievementListController?.Show();
        SceneObject.SetActive(true);
    }
}
