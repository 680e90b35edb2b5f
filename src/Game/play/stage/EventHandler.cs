using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvane.Core;
using Quorvane.Engine;

namespace Kovo;

/// <summary>
/// The story event handler of a play scene: a map's reactions to what happens to its notes. The play raises a
/// note event when a note is about to be generated, touched or missed, and when a story chart event comes due;
/// the first matching item runs (after its delay) and an answer of true means the caller skips its own step.
/// </summary>
public class EventHandler : Component
{
    public const int ID_FOR_ALL_NOTE = -2;

    public List<EventItem> events = new();
    public List<NoteEventItem> noteEvents = new();

    public static EventHandler? ins => HeldInstance<EventHandler>.Current.Live;

    /// <summary>True when the event is taken over.</summary>
    public virtual bool HandleEvent(NoteEventType kind, JsonObject data)
    {
        if (GetEvent(kind, data) is not { } item)
            return false;
        if (kind == NoteEventType.DATA_MUSIC_TRIGGER)
        {
            After(item.delayTime, () => HandleEvent(item));
            return true;
        }
        After(item.delayTime, item.Invoke);
        return kind != NoteEventType.GENERATE_NOTE || item.ignoreGenerateNote;
    }

    /// <summary>The first item, in list order, of that kind for the data's note id (or every id), exact tag and side.</summary>
    public NoteEventItem? GetEvent(NoteEventType kind, JsonObject data)
    {
        if (!Enum.IsDefined(kind))
            return null;
        var id = Read(data, "note_id", out int readId) ? readId : (int?)null;
        var tag = Read(data, "note_tag", out string? readTag) ? readTag : null;
        var mustHit = Read(data, "mustHitSection", out bool readSide) && readSide;
        foreach (var item in noteEvents)
        {
            if (item.eventType == kind && (item.noteID == ID_FOR_ALL_NOTE || item.noteID == id)
                && string.Equals(item.noteTag, tag, StringComparison.Ordinal) && item.mustHitSection == mustHit)
                return item;
        }
        return null;
    }

    /// <summary>Hands a fired chart event to the scene's play controller, when there is one.</summary>
    public void HandleEvent(NoteEventItem item) => GameStatic.ins?.gameController?.HandleEvent(item);

    public void AppendNoteEventListener(List<NoteEventItem> items) => noteEvents.AddRange(items);

    public void AppendEventListener(List<EventItem> items) => events.AddRange(items);

    public void SampleEvent() => Log.Info("Trigger Sample Event");

    /// <summary>The data of a note event: {"note_id", "note_tag", "mustHitSection"}.</summary>
    public static JsonObject NoteData(int noteId, string tag, bool mustHitSection) => new()
    {
        ["note_id"] = noteId,
        ["note_tag"] = tag,
        ["mustHitSection"] = mustHitSection,
    };

    /// <summary>Offers a note event to the scene's handler; false when there is none.</summary>
    public static bool Offer(NoteEventType kind, int noteId, string tag, bool mustHitSection) =>
        ins is { } handler && handler.HandleEvent(kind, NoteData(noteId, tag, mustHitSection));

    protected override void Awake() => HeldInstance<EventHandler>.Current.Hold(this);

    protected override void OnDestroy() => HeldInstance<EventHandler>.Current.Forget(this);

    private void After(float delay, Action action)
    {
        if (delay > 0)
            StartRoutine(DelayedCall.WaitThenInvoke(delay, action));
        else
            action();
    }

    /// <summary>False when the member is missing or of another type.</summary>
    private static bool Read<T>(JsonObject data, string key, out T? read)
    {
        read = default;
        try
        {
            return data[key] is JsonValue value && value.TryGetValue(out read);
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException or JsonException)
        {
            return false;
        }
    }
}
