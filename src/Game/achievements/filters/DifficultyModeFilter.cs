/*
 * Compares the difficulty of a song result with one chosen value; other conditions, such as an
 * action event, fail.
 */
using Quorvane.Menus;

namespace Quorvane.Achievements;

/// <summary>A play at one chart difficulty.</summary>
public class DifficultyModeFilter : BaseAchievementFilter
{
    public Difficulty difficultMode;

    /// <summary>
    /// The JSON reader builds the filter through this constructor; the other one's parameter,
    /// difficulty, does not share the name of the field difficultMode, so it could not take over.
    /// </summary>
    public DifficultyModeFilter()
    {
    }

    public DifficultyModeFilter(Difficulty difficulty)
    {
        difficultMode = difficulty;
    }

    public static DifficultyModeFilter Easy => new(Difficulty.easy);

    public static DifficultyModeFilter Normal => new(Difficulty.normal);

    public static DifficultyModeFilter Hard => new(Difficulty.hard);

    public override AchievementProgress Progress() => AchievementProgress.None;

    public override bool Match(IAchievementCondition condition) =>
        condition is GameResultCondition result && result.MatchRecord.Difficulty == difficultMode;

    public override string Description() => string.Format("Play in {0} mode", difficultMode);
}
