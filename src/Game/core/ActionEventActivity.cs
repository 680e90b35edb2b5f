/*
 * Links an action event to the achievements code: each GetCondition call builds a new
 * ActionEventCondition from the event given at construction.
 */
using Quorvane.Achievements;

namespace Quorvane.Core;

/// <summary>An action event fired by an animation.</summary>
public sealed class ActionEventActivity : GameActivity
{
    public ActionEventActivity(ActionEvent actionEvent)
    {
        ActionEvent = actionEvent;
    }

    public ActionEvent ActionEvent { get; }

    public override IAchievementCondition GetCondition() => new ActionEventCondition(ActionEvent);
}
