using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// A map's note mapping. An entry matches a note when its id is <see cref="ID_FOR_ALL_NOTE"/> or the note's id,
/// its tag equals the note's tag exactly, and its note type is 0 or the note's side (2 player, 1 opponent);
/// the first match in list order wins.
/// </summary>
[Serializable]
public class NoteMappingData
{
    public const int ID_FOR_ALL_NOTE = -2;

    public List<NoteMappingItem> list = new();
    public List<NoteMappingItem> listRuntime = new();
    public List<NoteMappingTemplate> listNoteTemplate = new();

    public NoteMappingItem? FindMappingItem(int noteId, string tag, bool isPlayerNote) =>
        FirstMatch(listRuntime, noteId, tag, isPlayerNote) ?? FirstMatch(list, noteId, tag, isPlayerNote);

    public NoteMappingTemplate? FindNoteTemplate(int noteId, string tag, bool isPlayerNote) =>
        FirstMatch(listNoteTemplate, noteId, tag, isPlayerNote);

    public Template? GetNoteTemplateObject(int noteId, string tag, bool isPlayerNote, bool isLong)
    {
        if (FindNoteTemplate(noteId, tag, isPlayerNote) is not { } found)
            return null;
        return found.isShortNoteOnly || !isLong ? found.template : found.templateLong;
    }

    /// <summary>The mapped id of the first entry with exactly that id (runtime list first), else the id itself.</summary>
    public int MapNoteId(int noteId)
    {
        foreach (var entries in new[] { listRuntime, list })
        {
            foreach (var item in entries)
            {
                if (item.id == noteId)
                    return item.mappingId;
            }
        }
        return noteId;
    }

    private static T? FirstMatch<T>(List<T> entries, int noteId, string tag, bool isPlayerNote) where T : class, INoteMatch
    {
        var side = isPlayerNote ? 2 : 1;
        foreach (var entry in entries)
        {
            if ((entry.id == ID_FOR_ALL_NOTE || entry.id == noteId) && entry.tag == tag
                && (entry.noteType == 0 || entry.noteType == side))
                return entry;
        }
        return null;
    }
}
