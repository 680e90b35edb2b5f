namespace Quorvane.Modes.Zibbet;

/// <summary>One note of a ball-mode level: the player's notes become platforms, the opponent's are sung.</summary>
public class ZibbetNoteData
{
    public int id;
    public float time;
    public bool isTaken;
    public int lane;
    public int kind;
    public bool mustHit;
    public float length;
    public bool isLongContinuation;
    public bool isLongEnd;
    public string tag = "";
    public ZibbetNoteData? previous;
    public ZibbetNoteData? next;
    public bool isFocusHandled;

    public ZibbetNoteData()
    {
    }

    public ZibbetNoteData(int id, float time)
    {
        this.id = id;
        this.time = time;
    }

    public ZibbetNoteData(int id, float time, int lane, int kind, bool mustHit, float length, string tag)
        : this(id, time)
    {
        this.lane = lane;
        this.kind = kind;
        this.mustHit = mustHit;
        this.length = length;
        this.tag = tag;
    }

    /// <summary>Sung as a held note: longer than two long-note steps.</summary>
    public bool IsLong => length > 2 * ZibbetLevelSettings.LONG_NOTE_STEP;
}
