namespace Quorvane.AssetForge.Stages;

/// <summary>One reaction of a map: the note event it matches (kind, id, tag, side) and what it does.</summary>
public sealed record NoteEventRecord(
    int eventType,
    int noteID,
    string? noteTag,
    string eventName,
    string? eventData1,
    string? eventData2,
    bool mustHitSection,
    bool ignoreGenerateNote,
    float delayTime,
    IReadOnlyList<string> onTrigger);
