using Quorvane.Play;

namespace Quorvane.Modes.Zibbet;

/// <summary>
/// A ball-mode level read from a chart: every note with a lane in chart order, long notes cut into pieces one
/// long-note step apart, numbered and linked. Start time is always 0.
/// </summary>
public class LevelFileSongData
{
    public readonly List<ZibbetNoteData> notes = new();
    public int numNote;
    public int bpm;
    public float speedOffset;
    public int scoreStar1;
    public int scoreStar2;
    public int scoreStar3;
    public float startTime;

    public static LevelFileSongData From(SongChartData? chart)
    {
        var level = new LevelFileSongData();
        if (chart is null)
            return level;
        (level.numNote, level.bpm, level.speedOffset) = (chart.numNote, chart.bpm, chart.speedOffset);
        (level.scoreStar1, level.scoreStar2, level.scoreStar3) = (chart.scoreStar1, chart.scoreStar2, chart.scoreStar3);
        foreach (var entry in ChartWalk.AllEntries(chart))
        {
            if (entry.note_id < 0)
                continue;
            level.AddNote(entry.start_time, entry.note_id, entry.mustHitSection, entry.length, entry.note_tag.Trim('"'));
        }
        level.Link();
        return level;
    }

    /// <summary>Flips the side of every note (the player plays the other singer).</summary>
    public void Swap()
    {
        foreach (var note in notes)
            note.mustHit = !note.mustHit;
    }

    private void AddNote(float time, int lane, bool mustHit, float length, string tag)
    {
        const float step = ZibbetLevelSettings.LONG_NOTE_STEP;
        if (length < 2 * step)
        {
            notes.Add(new ZibbetNoteData(0, time, lane, 1, mustHit, length, tag));
            return;
        }
        var pieces = (int)MathF.Floor(length / step);
        for (var i = 0; i < pieces; i++)
        {
            notes.Add(new ZibbetNoteData(0, time + i * step, lane, 1, mustHit, length, tag)
            {
                isLongContinuation = i > 0,
                isLongEnd = i == pieces - 1,
            });
        }
    }

    private void Link()
    {
        for (var i = 0; i < notes.Count; i++)
        {
            notes[i].id = i;
            notes[i].previous = i > 0 ? notes[i - 1] : null;
            notes[i].next = i + 1 < notes.Count ? notes[i + 1] : null;
        }
    }
}
