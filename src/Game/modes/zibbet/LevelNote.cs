namespace Quorvane.Modes.Zibbet;

/// <summary>One note of a ball-mode level: the player's notes become platforms, the opponent's are sung.</summary>
public class LevelNote
{
    public int index;
    public float time;
    public bool isUsed;
    public int noteId;
    public int weight;
    public bool mustHitSection;
    public float length;
    public bool isContinuation;
    public bool isLastPart;
    public string tag = "";
    public LevelNote? previous;
    public LevelNote? next;
    public bool isFocusHandled;

    public LevelNote()
    {
    }

    public LevelNote(int index, float time)
    {
        this.index = index;
        this.time = time;
    }

    public LevelNote(int index, float time, int noteId, int weight, bool mustHitSection, float length, string tag)
        : this(index, time)
    {
        this.noteId = noteId;
        this.weight = weight;
        this.mustHitSection = mustHitSection;
        this.length = length;
        this.tag = tag;
    }

    /// <summary>Sung as a held note: longer than two long-note steps.</summary>
    public bool IsLong => length > 2 * ZibbetLevelSettings.LONG_NOTE_STEP;

    /// <summary>A step of this note at <paramref name="at"/>: the same note, side, full length and tag.</summary>
    public LevelNote StepAt(float at) => new(index, at, noteId, weight, mustHitSection, length, tag);
}
