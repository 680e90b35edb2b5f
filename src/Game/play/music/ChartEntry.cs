namespace Quorvane.Play;

/// <summary>One note entry of a chart group; members are named after their chart keys.</summary>
public class ChartEntry
{
    public int num;
    public int note_id;
    public bool mustHitSection;

    /// <summary>The tag in compact JSON form: a string keeps its double quotes; empty when absent.</summary>
    public string note_tag = "";
    public float length;
    public float size_y;
    public float start_time;

    /// <summary>The enclosing segment's speed.</summary>
    public float speed;
    public List<NoteEvent> notes = new();
    public List<NoteEvent> extra_notes = new();

    /// <summary>A positive value switches the song clock to this tempo when the entry spawns.</summary>
    public int bpm;
}
