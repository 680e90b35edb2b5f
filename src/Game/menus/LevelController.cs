/*
 * Holds what is being played and moves that selection from song to song. The first instance to
 * awake is kept for the run and reached through ins; it builds listSong from the catalogue or the
 * event data and rebuilds it when the remote configuration loads. StartGame picks the song and
 * clears the run's scores, AddScore adds to them, and NextSong advances and stores newly opened
 * weeks. The current song is an index into listSong, so whatever replaces the list can change
 * which song that index means. Map preloading runs beside this as a routine that can be replaced.
 */
using System.Collections;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Platform;
using Quorvane.Play;

namespace Quorvane.Menus;

/// <summary>
/// The player's selection for the whole run: mode, ordered song list and current song, week, difficulty, note
/// direction, boosts, run scores and revivals; it builds the song list in the remote week order, keeps the
/// unlocked week per direction and key prefix, stores high scores and names the play scene.
/// </summary>
public class LevelController : Component
{
    private const string WeekUnlockKey = "current-week-unlock";
    private const string NoteUpSuffix = "_note-up";

    public static LevelController? ins => HeldInstance<LevelController>.Current.Live;

    public SongData? songData;
    public SongData? eventSongData;
    public List<Song> listSong = new();
    /// <summary>
    /// An index into listSong, not a song's id; GetCurrentSong gives null when it is out of range.
    /// </summary>
    public int currentSongId;
    public GameMode gameMode = GameMode.StoryMode;
    public Difficulty gameDifficultMode = Difficulty.normal;
    public NoteDirection gameNoteDirection = NoteDirection.UP_TO_DOWN;
    public int currentScore;
    public int currentWeek;
    public bool isSwapCharacter;
    public bool isBoostHealth;
    public bool isBoostSpeedDown;
    public bool isBoostSpeedUp;
    public bool isGhostTapping;

    /// <summary>The rhythm analysis of the player's own clip when a custom song is set; null otherwise.</summary>
    public RhythmData? customSongData;
    public AudioClip? customAudioClip;
    /// <summary>
    /// Prefix of the stored week and score keys, which keeps event progress apart from the normal
    /// story; null and empty both mean no prefix.
    /// </summary>
    public string? eventId;
    public int numRevival;
    public Template? mapPreload;
    public string mapPreloadId = "";
    public int weekScore;
    /// <summary>
    /// The week that weekScore belongs to; StartGame and ReplaySong set it to -1 along with
    /// clearing the scores.
    /// </summary>
    public int scoreWeek;
    public bool isTryWeek;
    /// <summary>
    /// Raised when the note direction changes the list; this class does not lower it.
    /// </summary>
    public bool needUpdateListSong;
    public bool isModeTwoJammer;
    public bool isSelectPlayer1 = true;
    public Routine? mapPreloadRoutine;

    public SongData? SongData => songData;

    public bool IsTryWeek => isTryWeek;

    private string Prefix => eventId ?? "";

    /// <summary>The stored high-score key of the current song.</summary>
    public string SongHighScoreKey => Prefix + (GetCurrentSong()?.id ?? "");

    /// <summary>
    /// A key that was never stored reads as 0, so week 0 is open from the start.
    /// </summary>
    public static int GetCurrentWeekUnlock(string? prefix, NoteDirection direction) =>
        DeviceStorage.Prefs.GetInt(WeekKey(prefix, direction), 0);

    public static void SetCurrentWeekUnlock(string? prefix, int week, NoteDirection direction) =>
        DeviceStorage.Prefs.SetInt(WeekKey(prefix, direction), week);

    /// <summary>Unlocks up to a week, never past the highest week of the list.</summary>
    public static void UnlockWeek(int week) => ins?.StoreUnlockedWeek(week);

    /// <summary>
    /// The order of the tests decides: the two special modes win over isModeTwoJammer, which wins
    /// over the note direction. A two-jammer run with DOWN_TO_UP therefore gives "GameTwoJammer".
    /// </summary>
    public static string GetSceneGameName()
    {
        var selection = ins;
        if (selection is null)
            return "Game";
        if (selection.gameMode == GameMode.FreePlayShottingGame)
            return "ShottingGame";
        if (selection.gameMode == GameMode.ZibbetFreePlay)
            return "ZibbetGame";
        if (selection.isModeTwoJammer)
            return "GameTwoJammer";
        return selection.gameNoteDirection == NoteDirection.DOWN_TO_UP ? "GameDownToUp" : "Game";
    }

    public static void ChangeLevel(int index)
    {
        if (ins is null)
            return;
        ins.currentSongId = index;
        ReloadPlayScene();
    }

    /// <summary>
    /// An unknown id selects index 0 and returns without reloading the play scene.
    /// </summary>
    public static void ChangeLevelId(string songId)
    {
        if (ins is null)
            return;
        var index = ins.listSong.FindIndex(song => song.id == songId);
        if (index < 0)
        {
            ins.currentSongId = 0;
            Log.Error("Can not find level id " + songId);
            return;
        }
        ins.currentSongId = index;
        ReloadPlayScene();
    }

    public static void ChangeWeek(int week)
    {
        if (ins is null)
            return;
        var songs = ins.GetWeekSong(week);
        if (songs.Count == 0)
        {
            Log.Error("Can not find level id for week " + week);
            return;
        }
        ChangeLevelId(songs[0].id ?? "");
    }

    /// <summary>
    /// Only moves the index and reloads; the unlocking, week and revival handling belongs to
    /// NextSong.
    /// </summary>
    public static void NextLevel()
    {
        if (ins is null)
            return;
        ins.currentSongId++;
        ReloadPlayScene();
    }

    public void StartGame(GameMode mode, string levelId, bool tryWeek)
    {
        isTryWeek = tryWeek;
        gameMode = mode;
        numRevival = 0;
        isModeTwoJammer = false;
        // Must come before the lookups below, because it replaces the list that the week's songs
        // and the index are taken from.
        if (gameNoteDirection == NoteDirection.DOWN_TO_UP)
            LoadListSongForNoteUpMode();
        // These modes start at the first song of currentWeek; the levelId passed in counts only
        // when that week has no songs.
        if (mode is GameMode.StoryMode or GameMode.EventMode)
        {
            var weekSongs = GetWeekSong(currentWeek);
            levelId = weekSongs.Count > 0 ? weekSongs[0].id ?? "" : levelId;
            isSwapCharacter = false;
        }
        // Event mode also compares the week, so an id listed in several weeks resolves to the
        // entry of the current one.
        var index = mode == GameMode.EventMode
            ? listSong.FindIndex(song => song.id == levelId && song.week == currentWeek)
            : listSong.FindIndex(song => song.id == levelId);
        if (index < 0)
        {
            index = 0;
            Log.Error("Can not find level id " + levelId);
        }
        currentSongId = index;
        if (mode == GameMode.FreePlay && GetCurrentSong() is { } current)
            currentWeek = current.week;
        currentScore = 0;
        weekScore = 0;
        scoreWeek = -1;
    }

    /// <summary>
    /// Event songs are taken as they stand, without filtering or ordering. Otherwise the catalogue
    /// is filtered by direction and mode into a new list, ordered by the remote week order and then
    /// renumbered. The current index is not remapped here; StartGame looks it up again.
    /// </summary>
    public void UpdateListSong()
    {
        if (gameMode == GameMode.EventMode && eventSongData is not null)
        {
            listSong = eventSongData.listSong;
            return;
        }
        var source = new List<Song>();
        foreach (var song in songData?.listSong ?? [])
        {
            if (gameNoteDirection == NoteDirection.DOWN_TO_UP && !song.hasNoteUpMode)
                continue;
            if (gameMode == GameMode.StoryMode && song.isFreePlayOnly)
                continue;
            source.Add(song);
        }
        listSong = SongWeeks.Order(source, GameConstants.STORY_WEEK_ORDER);
        SongWeeks.Renumber(listSong);
    }

    /// <summary>
    /// Unlike UpdateListSong, this keeps free-play-only songs and the catalogue order, and does not
    /// renumber weeks.
    /// </summary>
    public void LoadListSongForNoteUpMode()
    {
        listSong = (songData?.listSong ?? []).Where(song => song.hasNoteUpMode).ToList();
        needUpdateListSong = true;
    }

    public void SelectGameNoteDirection(NoteDirection direction)
    {
        if (direction == gameNoteDirection)
            return;
        gameNoteDirection = direction;
        UpdateListSong();
        needUpdateListSong = true;
    }

    public void SetGameNoteDirectionToDefault() => gameNoteDirection = NoteDirection.UP_TO_DOWN;

    /// <summary>
    /// The mode is set first because UpdateListSong chooses its source by it, and eventId before
    /// the unlocked week is read because it is part of that key.
    /// </summary>
    public void EnterEventMode()
    {
        gameMode = GameMode.EventMode;
        UpdateListSong();
        eventId = eventSongData?.eventData?.eventId ?? "";
        currentWeek = GetCurrentWeekUnlock(eventId, gameNoteDirection);
    }

    /// <summary>
    /// The mode changes before the rebuild so that the catalogue is used again; currentWeek goes to
    /// 0 rather than to the stored unlocked week.
    /// </summary>
    public void QuitEventMode()
    {
        gameMode = GameMode.StoryMode;
        eventId = "";
        UpdateListSong();
        currentWeek = 0;
    }

    /// <summary>"week:id1,id2": replaces that week's songs in place, or with "all" the whole list; unknown ids are skipped.</summary>
    public void ChangeListSongWeek(string text)
    {
        // "week3:a,b" gives the week id "week3" and the ids a and b. Text without a colon is all
        // week id with no songs, so the matching week is emptied.
        var colon = text.IndexOf(':');
        var weekId = colon < 0 ? text : text[..colon];
        var ids = colon < 0 ? [] : text[(colon + 1)..].Split(',');
        var songs = ids.Select(id => songData?.listSong.Find(song => song.id == id)).OfType<Song>().ToList();
        if (weekId == "all")
        {
            listSong = songs;
            return;
        }
        // The index is that of the week's first song, so RemoveAll takes nothing before it and it
        // stays valid: for weeks A, A, B, B, C, replacing B inserts at 2, ahead of C.
        var index = listSong.FindIndex(song => song.weekId == weekId);
        if (index < 0)
        {
            Log.Error("Can not find week id " + weekId);
            return;
        }
        listSong.RemoveAll(song => song.weekId == weekId);
        listSong.InsertRange(index, songs);
    }

    public Song? GetCurrentSong() => currentSongId >= 0 && currentSongId < listSong.Count ? listSong[currentSongId] : null;

    public Song? GetNextSong() => currentSongId + 1 < listSong.Count ? listSong[currentSongId + 1] : null;

    public Song? GetSong(string songId) => listSong.Find(song => song.id == songId);

    public List<Song> GetWeekSong(int week) => listSong.FindAll(song => song.week == week);

    /// <summary>
    /// Only returns a song; despite the name, the current selection stays as it was.
    /// </summary>
    public Song? SetRandomSong() => listSong.Count == 0 ? null : listSong[Random.Shared.Next(listSong.Count)];

    public void ResetCustomSong()
    {
        customSongData = null;
        customAudioClip = null;
    }

    /// <summary>
    /// Advances the selection and returns the song to play, or null when the run ends there. The
    /// index may already have moved when null is returned for a week limit.
    /// </summary>
    public Song? NextSong()
    {
        // A custom song has no successor: its data is dropped and the list position is left alone.
        if (customSongData is not null || customAudioClip is not null)
        {
            ResetCustomSong();
            return null;
        }
        Song? next = null;
        // On the last song the index stays put, so GetCurrentSong below still gives the song just
        // finished.
        if (currentSongId < listSong.Count - 1)
        {
            currentSongId++;
            next = GetCurrentSong();
        }
        numRevival = 0;
        var unlocked = GetCurrentWeekUnlock(eventId, gameNoteDirection);
        var storyRun = gameMode == GameMode.StoryMode && !isTryWeek;
        // Finishing the newest open week opens the next: with 2 unlocked and the next song in week
        // 3, 3 is stored. Replaying week 1 leads to week 2, which is not above 2, so nothing is
        // stored.
        if (storyRun && (next is null || next.week > unlocked))
            StoreUnlockedWeek(unlocked + 1);
        // A tried week or an event run covers one week only, so it ends as soon as the next song
        // lies in a later one.
        if ((gameMode == GameMode.StoryMode && isTryWeek) || gameMode == GameMode.EventMode)
        {
            if (next is null || next.week > currentWeek)
            {
                // With 3 unlocked, clearing event week 3 stores 4, while clearing week 1 again
                // keeps 3; both are subject to the cap of one past the last week.
                if (gameMode == GameMode.EventMode)
                    StoreClearedEventWeek(unlocked);
                return null;
            }
        }
        else if (next is null)
        {
            if (GetCurrentSong() is { } current)
                currentWeek = current.week;
            return null;
        }
        // The remote limit is checked after the index has moved and any unlock is stored, but
        // before currentWeek changes.
        if (next.week > GameConstants.MAX_WEEK_IN_GAME)
            return null;
        currentWeek = next.week;
        return next;
    }

    public Song? PreviousSong()
    {
        numRevival = 0;
        if (currentSongId <= 0)
            return null;
        currentSongId--;
        return GetCurrentSong();
    }

    /// <summary>
    /// Clears the scores and revivals of the run. Story and event runs go back to the first song of
    /// currentWeek, or give null if it has none; other modes repeat the current song.
    /// </summary>
    public Song? ReplaySong()
    {
        currentScore = 0;
        weekScore = 0;
        scoreWeek = -1;
        numRevival = 0;
        if (gameMode is not (GameMode.StoryMode or GameMode.EventMode))
            return GetCurrentSong();
        var weekSongs = GetWeekSong(currentWeek);
        if (weekSongs.Count == 0)
            return null;
        currentSongId = listSong.IndexOf(weekSongs[0]);
        return weekSongs[0];
    }

    /// <summary>The week of the last song, capped by the remote highest week; 0 for an empty list.</summary>
    public int GetMaxWeekLocal() =>
        listSong.Count == 0 ? 0 : Math.Min(listSong[^1].week, GameConstants.MAX_WEEK_IN_GAME);

    /// <summary>
    /// Banner weeks count on top of the song weeks: songs up to week 8 and 2 banners give 10.
    /// </summary>
    public int GetMaxWeek() => GetMaxWeekLocal() + Ads.BannerAds.listWeekBanner.Count;

    /// <summary>Which week banner the current week shows: the first week past the song weeks shows banner 0.</summary>
    public int GetWeekBannerIndex() => currentWeek - GetMaxWeekLocal() - 1;

    /// <summary>
    /// Weeks without songs add no name, so a position in the result matches the week number only
    /// while no earlier week is empty.
    /// </summary>
    public List<string> GetListWeekName()
    {
        var names = new List<string>();
        for (var week = 0; week < GetMaxWeekLocal(); week++)
        {
            var songs = GetWeekSong(week);
            if (songs.Count > 0)
                names.Add(songs[0].singer ?? "");
        }
        return names;
    }

    /// <summary>
    /// Compares the current song with the one after it, so ask before NextSong moves the index.
    /// </summary>
    public bool IsClearWeek()
    {
        if (gameMode != GameMode.StoryMode)
            return false;
        var next = GetNextSong();
        return next is null || (GetCurrentSong() is { } current && current.week < next.week);
    }

    /// <summary>
    /// Tests ahead of time whether NextSong would open a week; at the end of the list it is false,
    /// since there is no next song to compare.
    /// </summary>
    public bool CanUnlockNextWeek() =>
        gameMode == GameMode.StoryMode && !isTryWeek && GetNextSong() is { } next
        && next.week > GetCurrentWeekUnlock(eventId, gameNoteDirection);

    public bool CanUnlockSong() => !isTryWeek && gameMode == GameMode.StoryMode && GameConstants.CAN_UNLOCK_SONGS > 0;

    /// <summary>
    /// Adds to the run total and to the total of the current week, which starts over when the week
    /// changes. Scoring 300 and 200 in week 2 and then 100 in week 3 leaves weekScore at 100 and
    /// currentScore at 600.
    /// </summary>
    public void AddScore(int points)
    {
        currentScore += points;
        var week = GetCurrentSong()?.week ?? 0;
        if (week == scoreWeek)
        {
            weekScore += points;
        }
        else
        {
            weekScore = points;
            scoreWeek = week;
        }
        // The song's record is offered this call's points alone, while the other two keys are
        // offered the running totals.
        GameStatic.saveHighScore(SongHighScoreKey, points);
        GameStatic.saveHighScore(Prefix + "mode-story", currentScore);
        GameStatic.saveHighScore(Prefix + "week-" + scoreWeek, weekScore);
    }

    public float GetBoostHealthRate() => isBoostHealth ? GameConstants.BOOST_HEALTH_RATE : 1f;

    /// <summary>
    /// Both boosts can be on at once and then multiply: factors of 0.8 and 1.5 would give 1.2.
    /// </summary>
    public float GetBoostSpeedRate() =>
        (isBoostSpeedDown ? GameConstants.BOOST_SPEED_RATE : 1f) * (isBoostSpeedUp ? GameConstants.BOOST_SPEED_UP_FACTOR : 1f);

    public void ResetBoostEffect()
    {
        isBoostHealth = false;
        isBoostSpeedDown = false;
        isBoostSpeedUp = false;
        isGhostTapping = false;
    }

    public bool HasGhostTappingItem() => gameMode is not (GameMode.ZibbetFreePlay or GameMode.FreePlayShottingGame);

    public string GetSongIdKey(string songId) => gameMode switch
    {
        GameMode.FreePlayShottingGame => GameStatic.MakeKeyForShottingGameMode(songId),
        GameMode.ZibbetFreePlay => GameStatic.MakeKeyForZibbetMode(songId),
        _ => songId,
    };

    /// <summary>Preloads the map of the current week's first song, then calls back with whether one is held.</summary>
    public void LoadMapData(bool playMusic, Action<bool>? callback)
    {
        var weekSongs = GetWeekSong(currentWeek);
        // Reports true although no map is loaded, so that a caller waiting for the callback, as
        // HomeController does, can go on.
        if (weekSongs.Count == 0)
        {
            callback?.Invoke(true);
            return;
        }
        var first = weekSongs[0];
        // The map already held is reused, and the callback runs before this method returns.
        if (first.id == mapPreloadId && mapPreload is not null)
        {
            if (playMusic)
                PlayWeekMusic();
            callback?.Invoke(true);
            return;
        }
        // Only one preload runs at a time; a load stopped here before its end does not reach its
        // callback.
        if (mapPreloadRoutine is not null)
            StopRoutine(mapPreloadRoutine);
        // Cleared before loading, so a failed load leaves no map of an earlier week behind.
        mapPreload = null;
        mapPreloadId = "";
        mapPreloadRoutine = StartRoutine(LoadMapDataRoutine(first, playMusic, callback));
    }

    /// <summary>
    /// Also runs on each remote configuration load, where it replaces the difficulty set until
    /// then.
    /// </summary>
    public void ApplyDefaultDifficulty() => gameDifficultMode = (Difficulty)GameConstants.GAME_DIFFICULTY_MODE;

    protected override void Awake()
    {
        // A later instance is not kept, but hands its event songs to the held one first; that list
        // is used at the held instance's next UpdateListSong in event mode.
        if (!HeldInstance<LevelController>.Current.HoldFirstForTheRun(this))
        {
            if (eventSongData is not null)
                ins!.eventSongData = eventSongData;
            return;
        }
        // The list and difficulty are usable at once with the present values, and the handlers
        // below refresh both when the remote configuration arrives.
        UpdateListSong();
        ApplyDefaultDifficulty();
        if (RemoteConfig.ins is { } remote)
        {
            remote.onRemoteConfigLoad += UpdateListSong;
            remote.onRemoteConfigLoad += ApplyDefaultDifficulty;
        }
    }

    protected override void OnDestroy()
    {
        // An instance that was not held never subscribed, so it has nothing to undo and must not
        // clear the holder.
        if (!ReferenceEquals(ins, this))
            return;
        if (RemoteConfig.ins is { } remote)
        {
            remote.onRemoteConfigLoad -= UpdateListSong;
            remote.onRemoteConfigLoad -= ApplyDefaultDifficulty;
        }
        HeldInstance<LevelController>.Current.Forget(this);
    }

    /// <summary>
    /// For prefix "ev" and DOWN_TO_UP the key is "evcurrent-week-unlock_note-up". Changing any part
    /// of it would lose sight of progress already stored.
    /// </summary>
    private static string WeekKey(string? prefix, NoteDirection direction) =>
        (prefix ?? "") + WeekUnlockKey + (direction == NoteDirection.DOWN_TO_UP ? NoteUpSuffix : "");

    private static void ReloadPlayScene() => GameStatic.ins?.gameController?.ReloadScene();

    /// <summary>A cleared event week opens the next one, up to one past the last, so the last reward can be taken and the event restarted.</summary>
    private void StoreClearedEventWeek(int unlocked) =>
        SetCurrentWeekUnlock(eventId, Math.Min(Math.Max(unlocked, currentWeek + 1), GetMaxWeekLocal() + 1), gameNoteDirection);

    /// <summary>
    /// The cap includes the banner weeks, unlike the event cap above, which is based on the song
    /// weeks alone.
    /// </summary>
    private void StoreUnlockedWeek(int week) =>
        SetCurrentWeekUnlock(eventId, Math.Min(week, GetMaxWeek()), gameNoteDirection);

    /// <summary>The preloaded map's instrumental plays under the week panel while that panel is shown.</summary>
    private void PlayWeekMusic()
    {
        if (WeekSelect.ins is not { IsActiveAndEnabled: true } || mapPreload is null)
            return;
        // The clip can only be read from an instance of the template, so one is made, switched
        // off, read and destroyed again.
        var map = mapPreload.Instantiate();
        map.SetActive(false);
        var clip = map.GetComponent<MapObject>()?.mapData.musicInst;
        Destroy(map);
        if (clip is not null)
            AudioManager2.Instance.PlayBGMusic(clip, true);
    }

    private IEnumerator LoadMapDataRoutine(Song song, bool playMusic, Action<bool>? callback)
    {
        // Choosing another week within this second stops the routine before a template is fetched.
        yield return new WaitForSeconds(1f);
        var template = song.isIncludeInBuild ? Templates.Get("maps/" + song.id) : null;
        yield return null;
        if (template is null)
        {
            callback?.Invoke(false);
            yield break;
        }
        // Both fields are set before the music starts, since PlayWeekMusic reads mapPreload, and
        // before the callback reports that a map is held.
        mapPreload = template;
        mapPreloadId = song.id ?? "";
        if (playMusic)
            PlayWeekMusic();
        callback?.Invoke(true);
    }
}
