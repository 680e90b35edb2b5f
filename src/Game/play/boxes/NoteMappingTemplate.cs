using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The box templates used for matching notes.</summary>
[Serializable]
public class NoteMappingTemplate : INoteMatch
{
    public int id;
    public string tag = "";
    public Template? template;
    public Template? templateLong;

    /// <summary>The note is always a short box.</summary>
    public bool isShortNoteOnly;
    public int noteType;

    int INoteMatch.id => id;

    string INoteMatch.tag => tag;

    int INoteMatch.noteType => noteType;
}
