namespace Quorvane.Achievements;

/// <summary>The action event an animation fired.</summary>
public sealed class ActionEventCondition : IAchievementCondition
{
    public ActionEventCondition(ActionEvent actionEvent)
    {
        ActionEvent = actionEvent;
    }

    public ActionEvent ActionEvent { get; }
}
