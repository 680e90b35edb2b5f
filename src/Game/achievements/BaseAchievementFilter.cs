namespace Quorvane.Achievements;

/// <summary>
/// The base of every achievement filter. The owning achievement writes its id into <see cref="achievementId"/>
/// before each <see cref="Match"/> and <see cref="Progress"/>; only the countable filters read it.
/// </summary>
public abstract class BaseAchievementFilter : IAchievementFilter
{
    public string achievementId = string.Empty;

    public void SetAchievementId(string id) => achievementId = id;

    public abstract AchievementProgress Progress();

    public abstract bool Match(IAchievementCondition condition);

    public abstract string Description();
}
