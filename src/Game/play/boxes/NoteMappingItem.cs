namespace Quorvane.Play;

/// <summary>Turns matching chart notes into another id, tag or side, or drops them (mappingNoteType -1).</summary>
[Serializable]
public class NoteMappingItem : INoteMatch
{
    public int id;
    public int mappingId;
    public string tag = "";
    public string mappingTag = "";

    /// <summary>0 any side, 1 the opponent's notes, 2 the player's notes.</summary>
    public int noteType;

    /// <summary>-1 drops the note, 1 makes it the opponent's, 2 the player's; anything else keeps the side.</summary>
    public int mappingNoteType;

    int INoteMatch.id => id;

    string INoteMatch.tag => tag;

    int INoteMatch.noteType => noteType;
}
