namespace Kovo;

/// <summary>A reaction a map lists: the kind of note event it answers, its callbacks and how long after the event they run.</summary>
[Serializable]
public class EventItem
{
    public NoteEventType eventType;
    public List<Action> onTrigger = new();
    public float delayTime;

    public void Invoke()
    {
        foreach (var callback in onTrigger)
            callback();
    }
}
