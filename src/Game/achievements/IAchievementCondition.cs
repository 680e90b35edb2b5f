namespace Quorvane.Achievements;

/// <summary>What an activity tells the achievement filters; receivers decide by its concrete class.</summary>
public interface IAchievementCondition
{
}
