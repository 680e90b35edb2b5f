/*
 * Matches an action event whose id equals eventId exactly, case included; a song result is a
 * different condition class and fails.
 */
namespace Quorvane.Achievements;

/// <summary>An action event with the id <see cref="eventId"/>.</summary>
public class ActionEventFilter : BaseAchievementFilter
{
    public string eventId = string.Empty;

    public override AchievementProgress Progress() => AchievementProgress.None;

    public override bool Match(IAchievementCondition condition) =>
        condition is ActionEventCondition action && action.ActionEvent.EventId == eventId;

    public override string Description() => "Hit " + eventId;
}
