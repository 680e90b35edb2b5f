/*
 * Gives achievements one way to question any filter: write the id in, then ask Match for a verdict
 * on one condition or Progress for a share of the total. The "kind" value in the JSON picks the
 * concrete class, so a new filter class needs its own entry here, and changing an existing value
 * stops data that holds it from loading.
 */
using System.Text.Json.Serialization;

namespace Quorvane.Achievements;

/// <summary>
/// The base of every achievement filter. The owning achievement writes its id into <see cref="achievementId"/>
/// before each <see cref="Match"/> and <see cref="Progress"/>; only the countable filters read it.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(CoolFilter), "cool")]
[JsonDerivedType(typeof(GoodFilter), "good")]
[JsonDerivedType(typeof(PerfectFilter), "perfect")]
[JsonDerivedType(typeof(MissFilter), "miss")]
[JsonDerivedType(typeof(ScoreFilter), "score")]
[JsonDerivedType(typeof(AccuracyFilter), "accuracy")]
[JsonDerivedType(typeof(TopPercentFilter), "topPercent")]
[JsonDerivedType(typeof(MaxTopPercentFilter), "maxTopPercent")]
[JsonDerivedType(typeof(LimitLaneFilter), "limitLane")]
[JsonDerivedType(typeof(GameModeFilter), "gameMode")]
[JsonDerivedType(typeof(SongFilter), "song")]
[JsonDerivedType(typeof(WeekFilter), "week")]
[JsonDerivedType(typeof(StoryModeWeekFilter), "storyModeWeek")]
[JsonDerivedType(typeof(DifficultyModeFilter), "difficulty")]
[JsonDerivedType(typeof(PlayAtDayOfWeekFilter), "dayOfWeek")]
[JsonDerivedType(typeof(ActionEventFilter), "actionEvent")]
[JsonDerivedType(typeof(VolatineCountableFilter), "volatileCountable")]
[JsonDerivedType(typeof(NoneVolatineCountableFilter), "storedCountable")]
public abstract class BaseAchievementFilter : IAchievementFilter
{
    public string achievementId = string.Empty;

    public void SetAchievementId(string id) => achievementId = id;

    public abstract AchievementProgress Progress();

    /// <summary>
    /// Not always free of side effects: a countable filter raises its count when its targets match,
    /// so asking twice about one activity counts it twice.
    /// </summary>
    public abstract bool Match(IAchievementCondition condition);

    public abstract string Description();
}
