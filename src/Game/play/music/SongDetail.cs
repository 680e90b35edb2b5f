namespace Quorvane.Play;

/// <summary>Per-side note and entry counts of one chart segment.</summary>
public class SongDetail
{
    public int MyNoteCount { get; set; }

    public int OpNoteCount { get; set; }

    public int MyEntryCount { get; set; }

    public int OpEntryCount { get; set; }
}
