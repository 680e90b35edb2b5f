namespace Quorvane.AssetForge.Stages;

/// <summary>A map's story events: its story chart and event file, its reactions to them and its lyric line.</summary>
public sealed record StoryEventsRecord(
    string? asset,
    string? eventJsonV2,
    bool isConvertEventV1ToV2,
    IReadOnlyList<NoteEventRecord> listNoteEvents,
    string? lyricText);
