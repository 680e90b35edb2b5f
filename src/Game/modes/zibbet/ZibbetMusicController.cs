using Quorvane.Catalogue;
using Quorvane.Play;

namespace Quorvane.Modes.Zibbet;

/// <summary>The ball mode's song clock: reads the song's level instead of spawning boxes and hands its notes out one at a time.</summary>
public class ZibbetMusicController : MusicController
{
    public LevelFileSongData level = new();
    public int currentOpNoteIndex;

    private List<LevelNote> Notes => level.levelNotes;

    /// <summary>The next untaken note of the side after the last one taken; marked taken. Null once the list is used up.</summary>
    public LevelNote? GetNextNote(bool mustHit)
    {
        var index = FindNext(mustHit);
        if (index < 0)
            return null;
        Notes[index].isUsed = true;
        currentNoteIndex = index;
        return Notes[index];
    }

    /// <summary>The note <see cref="GetNextNote"/> would give, left untaken.</summary>
    public LevelNote? GetNextNoteTemp(bool mustHit)
    {
        var index = FindNext(mustHit);
        return index < 0 ? null : Notes[index];
    }

    /// <summary>The first untaken note of the other side that is due before the time; marked taken.</summary>
    public LevelNote? GetOpNoteByTime(float time, bool mustHit)
    {
        if (currentOpNoteIndex > Notes.Count - 1)
            return null;
        for (var i = currentOpNoteIndex; i < Notes.Count; i++)
        {
            var note = Notes[i];
            if (note.mustHitSection == mustHit || note.isUsed || note.time >= time)
                continue;
            note.isUsed = true;
            currentOpNoteIndex = i;
            return note;
        }
        return null;
    }

    public override void resetData()
    {
        var ready = canStartGame;
        base.resetData();
        currentOpNoteIndex = 0;
        SetCanGenerateNextNote(true);
        SetTimePlayMusic(level.startTime);
        currentNoteIndex = -1;
        for (var i = Notes.Count - 1; i >= 0; i--)
        {
            Notes[i].isUsed = false;
            if (currentNoteIndex < 0 && Notes[i].time < level.startTime)
                currentNoteIndex = i;
        }
        // The game may start again once its audio is in.
        SetCanStartGame(ready || musicPlayer?.IsAudioReady() == true);
    }

    protected override void LoadChart(Song song, IPlayController controller)
    {
        base.LoadChart(song, controller);
        level = new LevelFileSongData(song.id ?? "", ChartName(song));
        maxNoteBonus = (int)MathF.Floor(Notes.Count * 150f / 400f);
    }

    private int FindNext(bool mustHit)
    {
        if (currentNoteIndex >= Notes.Count - 1)
            return -1;
        for (var i = currentNoteIndex + 1; i < Notes.Count; i++)
        {
            if (Notes[i].mustHitSection == mustHit && !Notes[i].isUsed)
                return i;
        }
        return -1;
    }
}
