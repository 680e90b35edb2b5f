namespace Quorvane.Achievements;

/// <summary>A test an achievement puts to each condition, and what it adds to the achievement's progress.</summary>
public interface IAchievementFilter
{
    bool Match(IAchievementCondition condition);

    AchievementProgress Progress();
}
