/*
 * Runs a play from loading to the end of the song. Init loads the chart, resets the play state and
 * may swap the music player for one with video; LoadMusic must come after it, because it
 * subscribes to the player chosen there and its completion sets the start flags that the reset
 * clears. From then on callers pass in the song time to take note groups, and CheckEndSong watches
 * for the end. The segment and note indexes form a cursor into levelData, which ChartWalk advances
 * together with the used marks on the notes. Update turns the clock into beat ticks.
 */
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>
/// The clock of a play: owns the song's chart, hands out the note groups whose time has come (at most one per
/// call), decides when the song is over and ticks with the tempo. Its time is the music player's position.
/// </summary>
public class MusicController : BPMTick
{
    private const float BonusNoteSpeed = 1f;

    public IPlayController? gameController;
    public SongChartData? levelData;
    /// <summary>
    /// With currentNoteIndex, the position of the next group to hand out. It equals the number of
    /// segments once the walk has passed the last one.
    /// </summary>
    public int currentSegmentIndex;
    public int currentNoteIndex;
    public float currentSpeed;
    public int currentNoteBonus;
    public int maxNoteBonus;
    public int limitRound = 99999999;
    public bool canStartGame;
    /// <summary>
    /// Cleared by CheckEndSong near the end of the song. getNextNotes does not look at it, so
    /// callers have to ask CanGenerateNextNote themselves.
    /// </summary>
    public bool canGenerateNextNote;
    public float nextBonusTime;
    /// <summary>
    /// Taken from the player when the audio has loaded; the star calculation divides by it.
    /// </summary>
    public float songLength;
    public Song? currentSong;
    public MusicPlayer? musicPlayer;
    /// <summary>
    /// Beats counted on the music position; sceneBeatCount does the same on the scene clock, so
    /// that changing clocks does not upset either count.
    /// </summary>
    public int musicBeatCount;
    public int sceneBeatCount;
    public int testNoteIndex;
    public int testSegmentIndex;

    /// <summary>Where chart files are read when the map carries none.</summary>
    public IChartTextSource chartSource = new DeviceChartTextSource();

    /// <summary>Why the song cannot be played, once its chart or audio failed to load; null otherwise.</summary>
    public string? loadError;

    public event BPMTickHandler? onBPMTick;

    /// <summary>The song cannot be played: its chart or its audio could not be loaded.</summary>
    public event MusicLoadErrorHandler? onSongLoadFailed;

    private static Difficulty SelectedDifficulty => LevelController.ins?.gameDifficultMode ?? Difficulty.normal;

    /// <summary>
    /// The order matters: resetData clears the marks of the chart that LoadChart has just stored,
    /// and the tempo is read from that chart. An override of LoadChart must therefore leave
    /// levelData set, even on failure.
    /// </summary>
    public void Init(Song song, IPlayController controller)
    {
        song.LogInfo();
        gameController = controller;
        currentSong = song;
        LoadChart(song, controller);
        resetData();
        limitRound = 10;
        bpm = levelData!.bpm;
        // A custom song's analysis overrides the chart's tempo with that of its first beat, cut to
        // a whole number: 127.9 becomes 127.
        if (LevelController.ins?.customSongData is { Beats.Count: > 0 } analysis)
            bpm = (int)analysis.Beats[0].Bpm;
        UseMapVideo(controller.mapData);
    }

    public void LoadMusic(Song song)
    {
        Log.Info("StartLoadMusic :: " + Time.ScaledTimeAsDouble);
        if (musicPlayer is null)
        {
            ReportLoadFailure("the scene has no music player");
            return;
        }
        // A second load on the same player must not start the game twice.
        musicPlayer.onLoadMusicCompleted -= OnMusicLoadCompleted;
        musicPlayer.onLoadMusicError -= OnAudioLoadError;
        musicPlayer.onLoadMusicCompleted += OnMusicLoadCompleted;
        musicPlayer.onLoadMusicError += OnAudioLoadError;
        // A custom clip takes precedence over the map's audio. That load raises its completion
        // event before it returns, which is why the handlers are attached above.
        if (LevelController.ins?.customAudioClip is { } clip)
            musicPlayer.LoadSongAudio(song, clip);
        else
            musicPlayer.LoadSongAudio(song, gameController?.mapData);
    }

    public void PlayMusic() => musicPlayer?.Play();

    public void PauseMusic() => musicPlayer?.Pause();

    public void SetTimePlayMusic(float seconds) => musicPlayer?.ChangeTime(seconds);

    public float GetCurrentTimePlay() => musicPlayer?.GetTime() ?? 0f;

    public bool CanGenerateNextNote() => canGenerateNextNote;

    public void SetCanGenerateNextNote(bool value) => canGenerateNextNote = value;

    public bool CanStartGame() => canStartGame;

    public void SetCanStartGame(bool value) => canStartGame = value;

    public bool IsOnlineSong() => false;

    public void ChangeBPM(int tempo)
    {
        // A tempo of zero or less is ignored and the old one stays.
        if (tempo <= 0)
            return;
        bpm = tempo;
        // The old count was in beats of the old length. From zero, the next counted beat sets it
        // afresh from the music position.
        musicBeatCount = 0;
    }

    /// <summary>The next due note group (time at or after its start), or the next bonus group; null when none is due.</summary>
    public List<ChartEntry>? getNextNotes(bool isBonus, float time) =>
        isBonus ? getNextNotesBonusTime(time) : GetNextNoteGroup(time);

    /// <summary>The same reading as <see cref="getNextNotes"/> on a second cursor, leaving the main one alone.</summary>
    public List<ChartEntry>? GetNextNoteByDataForTest(float time)
    {
        // This cursor has its own used marks too (forTest), so a group taken here can still be
        // handed out by the main cursor.
        var cursor = new ChartCursor(testSegmentIndex, testNoteIndex);
        var group = ChartWalk.TakeDue(levelData, ref cursor, time, forTest: true);
        (testSegmentIndex, testNoteIndex) = (cursor.Segment, cursor.Group);
        return group;
    }

    /// <summary>
    /// Tells whether the song is over, and acts on it: new notes are stopped a second before the
    /// limit, and the music is paused at the limit. With an end of 120 s and frames of 0.02 s the
    /// limit is 119.86 s, so notes stop after 118.86 s.
    /// </summary>
    public bool CheckEndSong()
    {
        if (musicPlayer is null)
            return false;
        // A song's own endTime, when above zero, replaces the length of the audio.
        var end = currentSong is { endTime: > 0 } ? currentSong.endTime : musicPlayer.GetLength();
        var limit = end - 2 * Time.DeltaTime - 0.1f;
        var position = GetCurrentTimePlay();
        if (canGenerateNextNote && position > limit - 1f)
            canGenerateNextNote = false;
        if (position < limit)
            return false;
        PauseMusic();
        return true;
    }

    /// <summary>After a skip: every group starting at or before the time is used up, across segments.</summary>
    public void SkipNoteToTime(float time)
    {
        var cursor = new ChartCursor(currentSegmentIndex, currentNoteIndex);
        ChartWalk.SkipTo(levelData, ref cursor, time);
        (currentSegmentIndex, currentNoteIndex) = (cursor.Segment, cursor.Group);
    }

    /// <summary>Starts the chart again and uses up every group up to the time; the number of entries passed.</summary>
    public int resetDataForRevival(float time)
    {
        // Needed first, since a group already marked as used would block the walk from the start.
        resetData();
        // A frame time of zero would keep the loop below from moving on, so a sixtieth of a second
        // stands in for it.
        var step = Time.DeltaTime > 0 ? Time.DeltaTime : 1f / 60f;
        var passed = 0;
        for (var t = 0f; t <= time; t += step)
        {
            // Several groups may be due at one step, and each call gives at most one, so this
            // repeats until none is left.
            while (GetNextNoteGroup(t) is { } group)
                passed += group.Count;
        }
        // resetData has just cleared this flag; without it Update would not tick with the music.
        SetCanStartGame(true);
        return passed;
    }

    public SongDetail GetSongDetail(bool isSwap, float boxSpeed)
    {
        int myUnits = 0, opUnits = 0, myNotes = 0, opNotes = 0;
        foreach (var entry in ChartWalk.AllEntries(levelData))
        {
            // Tagged entries are left out of the totals. A tag made up of nothing but quote marks
            // counts as no tag.
            if (entry.note_tag.Replace("\"", "").Length > 0)
                continue;
            // An entry scores by its drawn size, and a short one counts as a full default box.
            var size = Math.Max(entry.length * boxSpeed, GameConstants.DEFAULT_BOX_SIZE);
            var units = ScoreRules.NoteUnits(size);
            if (entry.mustHitSection)
            {
                myUnits += units;
                myNotes++;
            }
            else
            {
                opUnits += units;
                opNotes++;
            }
        }
        // Sides are counted as the chart has them, mustHitSection being the player's, and
        // exchanged at the end when the player takes the other side.
        if (isSwap)
            (myUnits, opUnits, myNotes, opNotes) = (opUnits, myUnits, opNotes, myNotes);
        return new SongDetail { MyNoteCount = myUnits, OpNoteCount = opUnits, MyEntryCount = myNotes, OpEntryCount = opNotes };
    }

    /// <summary>Stars by how far the song has played; the argument is not used.</summary>
    public int GetGameStarByNotePass(int notesPassed)
    {
        // For a song of 120 s, 40 s gives 34.2 percent and one star, 80 s gives 67.5 and two, 118
        // s gives 99.2 and three.
        var percent = (GetCurrentTimePlay() + 1f) / songLength * 100f;
        return percent > 99 ? 3 : percent > 60 ? 2 : percent > 30 ? 1 : 0;
    }

    /// <summary>
    /// Puts the play back to the start of the chart. The marks must be reset along with the cursor,
    /// because ChartWalk.TakeDue refuses a group whose first note is marked.
    /// </summary>
    public virtual void resetData()
    {
        currentSegmentIndex = 0;
        currentNoteIndex = 0;
        currentNoteBonus = 0;
        foreach (var entry in ChartWalk.AllEntries(levelData))
        {
            foreach (var note in entry.notes)
                note.ResetFlags();
            foreach (var note in entry.extra_notes)
                note.ResetFlags();
        }
        // Holds back the music ticks until the audio has loaded or a revival sets it again.
        canStartGame = false;
        canGenerateNextNote = true;
        nextBonusTime = 0;
        Log.Info("Reset music controller");
    }

    /// <summary>
    /// The handlers come off before the player is disposed, so it no longer refers to this
    /// controller.
    /// </summary>
    public void Dispose()
    {
        if (musicPlayer is null)
            return;
        musicPlayer.onLoadMusicCompleted -= OnMusicLoadCompleted;
        musicPlayer.onLoadMusicError -= OnAudioLoadError;
        musicPlayer.Dispose();
    }

    protected override void Update()
    {
        if (musicPlayer is null || bpm <= 0)
            return;
        // Seconds per beat, worked out each frame so that a change of bpm takes effect at once:
        // 120 gives 0.5.
        var beat = timePerBeat = 60f / bpm;
        var position = GetCurrentTimePlay();
        // Inside the song, beats follow the music and wait for canStartGame. Before 0.1 s and
        // close to the end they follow the scene clock, so listeners keep moving.
        if (position >= 0.1f && position < musicPlayer.GetLength() - GameConstants.MUSIC_TIME_OFFSET)
        {
            if (canStartGame && CountBeat(position, beat, ref musicBeatCount))
                TickAll();
        }
        else if (CountBeat(Time.TimeSinceLevelLoad, beat, ref sceneBeatCount))
        {
            TickAll();
        }
    }

    private static bool CountBeat(float clock, float beat, ref int count)
    {
        if (clock - GameConstants.MUSIC_TIME_OFFSET - GameConstants.CHART_TIME_OFFSET <= beat * count)
            return false;
        // Jumps to the beat after the clock instead of adding one, so a skip or a long frame gives
        // one tick, not a burst. With beats of 0.5 s and a clock at 3.2 s the count becomes 7.
        count = (int)(clock / beat) + 1;
        return true;
    }

    private void TickAll()
    {
        onBPMTick?.Invoke(bpm);
        RaiseTick(bpm);
    }

    /// <summary>A map with a video plays through its web-video player when it has one, else beside the audio.</summary>
    private void UseMapVideo(MapData? map)
    {
        if (MapVideo.Find(map) is not { } video)
            return;
        // The cast gives the whole chain the base type. A MusicVideoPlayer already on this object
        // is reused before a new one is added.
        musicPlayer = (MusicPlayer?)video.GetComponent<YoutubeVideoPlayer>()
            ?? GetComponent<MusicVideoPlayer>() ?? SceneObject.AddComponent<MusicVideoPlayer>();
    }

    /// <summary>The song's chart file name at the selected difficulty.</summary>
    protected string ChartName(Song song) => song.GetFileId() + DifficultySuffix.Of(SelectedDifficulty);

    protected virtual void LoadChart(Song song, IPlayController controller)
    {
        var difficulty = SelectedDifficulty;
        var result = SongChartData.Load(song.id ?? "", ChartName(song), controller.mapData, difficulty, chartSource);
        // A failed load leaves an empty chart, so Init can go on without null checks.
        levelData = result.Chart ?? new SongChartData();
        // Whole-number arithmetic, rounded down: 200 notes allow 75 bonus groups, 7 notes allow 2.
        maxNoteBonus = levelData.numNote * 150 / 400;
        // This runs inside Init, so a listener must subscribe before Init or read loadError
        // afterwards.
        if (!result.Succeeded)
            ReportLoadFailure(result.Error ?? "the chart could not be read");
    }

    private List<ChartEntry>? GetNextNoteGroup(float time)
    {
        var cursor = new ChartCursor(currentSegmentIndex, currentNoteIndex);
        // The cursor is written back even when no group is due, since the walk may have moved on
        // to a later segment.
        var group = ChartWalk.TakeDue(levelData, ref cursor, time, forTest: false);
        (currentSegmentIndex, currentNoteIndex) = (cursor.Segment, cursor.Group);
        return group;
    }

    /// <summary>
    /// Makes up a group instead of reading the chart: two to four entries, as the upper bound of
    /// Next is exclusive, all starting at the given time. It gives null once maxNoteBonus groups
    /// are out or before nextBonusTime.
    /// </summary>
    private List<ChartEntry>? getNextNotesBonusTime(float time)
    {
        if (currentNoteBonus >= maxNoteBonus || time < nextBonusTime)
            return null;
        currentNoteBonus++;
        var boxSize = GameConstants.DEFAULT_BOX_SIZE;
        var step = boxSize / (gameController?.boxSpeed ?? 1f);
        var count = Random.Shared.Next(2, 5);
        var group = new List<ChartEntry>(count);
        for (var i = 0; i < count; i++)
        {
            group.Add(new ChartEntry
            {
                speed = BonusNoteSpeed,
                length = step,
                size_y = boxSize,
                start_time = time,
                notes = { new NoteEvent(0, 1, time, step, 0, boxSize) },
            });
        }
        nextBonusTime += step;
        return group;
    }

    private void OnMusicLoadCompleted()
    {
        canStartGame = true;
        canGenerateNextNote = true;
        songLength = musicPlayer!.GetLength();
        // The skip comes before startGame, so the play begins at the song's own start time.
        if (currentSong is { startTime: > 0 })
            gameController?.SkipTime(currentSong.startTime);
        Log.Info("SongAudioLoadFinished");
        Log.Info("totalTime :: " + songLength + " -- startTime :: " + GetCurrentTimePlay());
        gameController?.startGame(1);
        musicBeatCount = 0;
        sceneBeatCount = 0;
    }

    private void OnAudioLoadError(string error)
    {
        Log.Error("SongAudioLoadError");
        ReportLoadFailure(error);
    }

    private void ReportLoadFailure(string error)
    {
        // Stored before the event is raised, so a handler can already read it.
        loadError = error;
        onSongLoadFailed?.Invoke(error);
    }
}
