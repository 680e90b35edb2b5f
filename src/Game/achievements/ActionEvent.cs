namespace Quorvane.Achievements;

/// <summary>A data asset that animations fire to report a scripted moment.</summary>
public class ActionEvent
{
    public string eventId = string.Empty;

    public string EventId => eventId;
}
