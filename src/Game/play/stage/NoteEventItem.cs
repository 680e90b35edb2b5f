namespace Kovo;

/// <summary>A map's reaction to one note (or every note) of a side: what it matches and what the play controller does with it.</summary>
[Serializable]
public class NoteEventItem : EventItem
{
    public int noteID;
    public string? noteTag;
    public string eventName = "";
    public string? eventData1;
    public string? eventData2;
    public string? mappingEventData1;
    public string? mappingEventData2;
    public bool mustHitSection;
    public NoteEventTriggerType triggerType;
    public bool ignoreGenerateNote;

    public NoteEventItem()
    {
    }

    /// <summary>The trigger type is the event name with spaces turned into underscores, letter for letter; else None.</summary>
    public NoteEventItem(int id, string? tag, string eventName, string? data1, string? data2, bool mustHitSection, NoteEventType kind)
    {
        noteID = id;
        noteTag = tag;
        this.eventName = eventName;
        eventData1 = data1;
        eventData2 = data2;
        mappingEventData1 = data1;
        mappingEventData2 = data2;
        this.mustHitSection = mustHitSection;
        eventType = kind;
        triggerType = TriggerTypeNamed(eventName.Replace(' ', '_'));
    }

    private static NoteEventTriggerType TriggerTypeNamed(string name)
    {
        foreach (var type in Enum.GetValues<NoteEventTriggerType>())
        {
            if (type.ToString() == name)
                return type;
        }
        return NoteEventTriggerType.None;
    }
}
