using System.Text.Json.Nodes;
using Quorvane.Core;
using Quorvane.Engine;

namespace Kovo;

/// <summary>
/// The story event handler of a play scene: a map's reactions to what happens to its notes. The play raises a
/// note event when a note is about to be generated, touched or missed; an answer of true means the handler has
/// taken the event over and the caller skips its own step. The base handler takes nothing over.
/// </summary>
public class EventHandler : Component
{
    public const int ID_FOR_ALL_NOTE = -2;

    public static EventHandler? ins => HeldInstance<EventHandler>.Current.Live;

    /// <summary>True when the event is taken over.</summary>
    public virtual bool HandleEvent(NoteEventType kind, JsonObject data) => false;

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
}
