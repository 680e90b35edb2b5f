using Quorvane.Core;

namespace Quorvane.Achievements;

/// <summary>A countable filter whose count is kept in the achievement store under the achievement's id.</summary>
public class NoneVolatineCountableFilter : BaseCountableFilter
{
    public override void IncreaseCount() => StorageServices.Instance.GetAchievementStore().IncreaseAchievementCounter(achievementId);

    public override int GetCount() => StorageServices.Instance.GetAchievementStore().GetAchievementCounter(achievementId);
}
