namespace Quorvane.Play;

/// <summary>One note of a chart entry, with the marks the music controller sets when it hands it out.</summary>
public class NoteEvent
{
    public float startTime;
    public int noteId;
    public float vol;
    public float length;
    public int offset;
    public float subSizeY;
    public bool isHandedOut;
    public bool isHandedOutForTest;

    public NoteEvent(int noteId, float vol, float startTime, float length, int offset, float subSizeY)
    {
        this.noteId = noteId;
        this.vol = vol;
        this.startTime = startTime;
        this.length = length;
        this.offset = offset;
        this.subSizeY = subSizeY;
    }

    public float GetVolume() => vol;

    public void ResetFlags()
    {
        isHandedOut = false;
        isHandedOutForTest = false;
    }
}
