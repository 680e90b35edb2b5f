using System.Collections;
using System.Numerics;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

public partial class GameController
{
    public const string MAP_CHARACTER_KEY = "MAP-InUseCharacter";
    public const string NOTE_CHARACTER_KEY = "NOTE-InUseCharacter";
    public const string DEFAULT_MAP = "default-map";
    public const string DEFAULT_NOTE = "default-note";

    private const string MapFolder = "maps/";
    private const string NoteFolder = "notes/";

    public string mapCharacterId = "";
    public Transform? tTapArea2;
    public float tapArea2Y;
    public Routine? introRoutine;
    public List<SceneObject>? playingAnimations;
    public Action? skipAnimationAction;

    /// <summary>The last <see cref="LoadMapData"/> loaded everything the play needs.</summary>
    [NonSerialized] protected bool isMapDataLoaded;

    /// <summary>The song's own map, set aside while an alternative map loads its characters from it.</summary>
    [NonSerialized] private SceneObject? oldMap;

    /// <summary>The scene has a second tap area at the upper line (Note Up and two players).</summary>
    protected virtual bool hasUpperTapArea => false;

    private static KeyValueStore Prefs => DeviceStorage.Prefs;

    /// <summary>Begins the play of a song: its record, its layout, then the loading routine.</summary>
    public virtual void initGame(Song song, string unused, bool flag)
    {
        var difficulty = LevelController.ins?.gameDifficultMode ?? Difficulty.normal;
        SetResultData(CreateResultRecord(song.id ?? "", song.week, song.weekId, difficulty));
        songID = song.id ?? "";
        isDataSwap = song.isDataSwap;
        LoadLayoutConstants();
        // A throw anywhere in the loading, nested routines included, ends as a failed load: the player is told and
        // taken back, never left in a half-built scene.
        StartRoutine(LoadGameRoutine(song), exception => OnSongLoadFailed(exception.ToString()));
        if (IsTutorialPlay)
            SceneObject.AddComponent<TutorialController>();
    }

    /// <summary>The first song of the list, in story mode, with falling notes and one player, teaches the play.</summary>
    public bool IsTutorialPlay =>
        LevelController.ins is { currentSongId: 0, gameMode: GameMode.StoryMode, isModeTwoJammer: false } selection
        && selection.gameNoteDirection != NoteDirection.DOWN_TO_UP && !isNoteDownToUp && !isTwoJammerMode;

    public virtual GamePlayRecord CreateResultRecord(string songId, int week, string weekId, Difficulty difficulty) =>
        new() { SongId = songId, Week = week, WeekId = weekId, Difficulty = difficulty };

    public void SetResultData(GamePlayRecord record) => resultRecord = record;

    public virtual GamePlayRecord GetResultData() => resultRecord;

    protected virtual void LoadLayoutConstants()
    {
        tapAreaY = GameConstants.LINE_POSITION_Y;
        tapArea2Y = GameConstants.UPPER_LINE_POSITION_Y;
        baseBoxSpeed = GameConstants.DEFAULT_BOX_SPEED;
    }

    /// <summary>The stage and song are loaded, then the intro, and the start once the audio is in.</summary>
    protected virtual IEnumerator LoadGameRoutine(Song song)
    {
        isMapDataLoaded = false;
        yield return LoadMapData(song);
        if (isMapDataLoaded)
            StartAfterLoading(mapData!);
    }

    /// <summary>
    /// Map (or the chosen alternative), the map switcher, song clock and chart, the chosen characters, the swap,
    /// the tap area and note templates, the bars, camera and speed; <see cref="isMapDataLoaded"/> tells it all went in.
    /// </summary>
    protected virtual IEnumerator LoadMapData(Song song)
    {
        mapCharacterId = Prefs.GetString(MAP_CHARACTER_KEY, DEFAULT_MAP);
        oldMap = null;
        if (background is not null && TestMap.CopyOfHeldMap() is { } testMap)
        {
            PlaceMap(testMap);
        }
        else if (background is not null)
        {
            var map = LoadMapObject(song);
            if (map is null && !song.isIncludeInBuild)
                yield break;
            PlaceMap(LoadAlternativeMap(map));
        }
        else
        {
            mapData = new MapData();
        }
        var stage = mapData!;
        if (stage.allModLoader is { } loader)
        {
            loader.playController = this;
            while (!loader.isLoadMapDone)
                yield return null;
            loader.SetCurrentMap();
        }
        if (musicController is null)
        {
            Log.Error("The play scene has no music controller");
            yield break;
        }
        musicController.onSongLoadFailed += OnSongLoadFailed;
        musicController.Init(song, this);
        videoPlayer = musicController.musicPlayer as YoutubeVideoPlayer;
        musicController.LoadMusic(song);
        focusPeriod = GameConstants.FOCUS_CHANGE_BEATS * 60f / Math.Max(1, musicController.bpm);
        Log.Info(" time change focus num " + GameConstants.FOCUS_CHANGE_BEATS + " + bpm " + musicController.bpm + " ");
        ResetPlayState();
        yield return LoadMyPlayer(oldMap);
        yield return LoadPartnerPlayer(oldMap);
        yield return LoadOPPlayer(oldMap);
        if (oldMap is { IsAlive: true })
            Destroy(oldMap);
        oldMap = null;
        if (LevelController.ins is { isSwapCharacter: true } selection)
        {
            if (song.IsSecondCharacterUnlocked())
                stage.SwapCharacter();
            else
                selection.isSwapCharacter = false;
        }
        yield return LoadTapArea();
        FinishLoading(stage);
        // One frame drawn under the overlay readies the scene's textures, so the first frame after it is not a long one.
        yield return null;
        isMapDataLoaded = true;
    }

    private void FinishLoading(MapData stage)
    {
        AddTick(stage);
        LoadCustomHealthBar(stage);
        LoadCustomCharacterHealthBar(stage.myPlayer as Character, stage.opPlayer as Character);
        if (healthBar is not null)
        {
            healthBar.onDie += PreGameOver;
            healthBar.Reset(stage);
        }
        LoadCustomTimeBar();
        if (Kovo.EventHandler.ins is { } handler && DataEventHandler.ins is { } track)
            handler.AppendNoteEventListener(track.listNoteEvents);
        SetPerfectArea();
        var oldSize = mainCamera?.OrthographicSize ?? 0;
        if (mainCamera is not null)
        {
            mainCamera.OrthographicSize = 3.2f / MathF.Min(mainCamera.Aspect, GameConstants.CAMERA_MAX_ASPECT);
            baseCameraSize = mainCamera.OrthographicSize;
            ApplyScreenScale(oldSize, baseCameraSize);
        }
        if (mapObject is not null)
            baseMapScale = mapObject.Transform.LocalScale.X;
        MeasureTravelDistance();
        resetSpeed();
        ComboText.Warm(musicController!.levelData?.numNote ?? 0);
        WarmPools();
    }

    /// <summary>The overlay goes and the start follows: at once, or after the map's intro animations.</summary>
    private void StartAfterLoading(MapData stage)
    {
        SceneLoading.Instance.EndLoading();
        if (stage.listStartAnimation.Count == 0)
        {
            OnMusicLoaded();
        }
        else
        {
            PlayAnimationList(stage.listStartAnimation, IntroAnimationRoutine());
        }
        if (LevelController.ins is { } level)
        {
            level.mapPreload = null;
            level.mapPreloadId = "";
        }
    }

    /// <summary>
    /// The map the player chose instead of the song's, when the song's map allows it; the song's map is set aside
    /// (inactive) so that its characters and tracks can move over. The choice is used once.
    /// </summary>
    private SceneObject? LoadAlternativeMap(SceneObject? songMap)
    {
        var songData = songMap?.GetComponent<MapObject>()?.mapData;
        if (mapCharacterId is "" or DEFAULT_MAP || songData is not { isAllowChangeCharacter: true })
            return songMap;
        Prefs.DeleteKey(MAP_CHARACTER_KEY);
        var found = MapTemplate(mapCharacterId);
        if (found is null)
            return songMap;
        oldMap = songMap;
        songMap!.SetActive(false);
        var map = found.Instantiate();
        map.SetActive(false);
        if (map.GetComponent<MapObject>()?.mapData is { } data)
        {
            data.musicInst = songData.musicInst;
            data.musicVoice = songData.musicVoice;
        }
        return map;
    }

    /// <summary>The suffix of the selected difficulty's map names.</summary>
    private static string MapSuffix => DifficultySuffix.Of(LevelController.ins?.gameDifficultMode ?? Difficulty.normal);

    /// <summary>The package map "maps/" + id + the difficulty's suffix, else "maps/" + id.</summary>
    private static Template? MapTemplate(string? id) => Templates.Get(MapFolder + id + MapSuffix) ?? Templates.Get(MapFolder + id);

    private static string MissingChoice(string folder, string id) =>
        "The chosen " + id + " is not in the package folder " + folder;

    /// <summary>Lines, tap areas and the stage follow a change of the camera's size.</summary>
    public virtual void ApplyScreenScale(float oldSize, float newSize)
    {
        if (oldSize <= 0)
            return;
        var ratio = newSize / oldSize;
        if (bottom1Transform is not null)
            bottom1Transform.LocalPosition *= ratio;
        if (topTransform is not null)
            topTransform.LocalPosition *= ratio;
        if (tTapArea is not null)
            tTapArea.LocalPosition = new Vector3(0, tapAreaY, 0) * ratio;
        if (hasUpperTapArea && tTapArea2 is not null)
            tTapArea2.LocalPosition = new Vector3(0, tapArea2Y, 0) * ratio;
        if (background is not null)
            background.Transform.LocalScale *= ratio;
    }

    public virtual void SetPerfectArea() => perfectArea = tTapArea;

    public virtual void OnMusicLoaded()
    {
        AudioManager2.Instance.StopBGM();
        isReadyToStart = true;
        if (!hasStarted)
            startGame(1);
    }

    /// <summary>0 resumes after a revival, 1 is the normal start, 2 starts before the audio is ready.</summary>
    public void startGame(int mode)
    {
        if (!isReadyToStart)
            return;
        if (mode != 2 && musicController?.CanStartGame() != true)
            return;
        hasStarted = true;
        var isPause = false;
        if (mode == 0)
            isPause = isRevival;
        else
            musicController?.SetCanGenerateNextNote(true);
        StartRoutine(StartGameRoutine(isPause));
    }

    protected virtual IEnumerator StartGameRoutine(bool isPause)
    {
        yield return new WaitForEndOfFrame();
        var delay = isPause ? 3f : MathF.Abs(3f - timeMoving);
        StartRoutine(PlayMusicAfterRoutine(delay, isPause));
        gameUI?.StartGameCount();
        StartRoutine(IntroZoomRoutine());
    }

    /// <summary>After the countdown the play begins; a fresh start plays the music one travel time later, so the first boxes meet it at the line.</summary>
    protected virtual IEnumerator PlayMusicAfterRoutine(float seconds, bool isPause)
    {
        yield return new WaitForSeconds(seconds);
        if (gameState == GameState.PAUSE)
            yield break;
        gameUI?.EndAnimation();
        gameState = GameState.PLAYING;
        if (isPause)
        {
            musicController?.PlayMusic();
            OnMusicStarted();
            yield break;
        }
        currentTimeMusic = timeWaitBeforStart;
        yield return new WaitForSeconds(timeMoving);
        if (gameState != GameState.PAUSE)
        {
            musicController?.PlayMusic();
            OnMusicStarted();
        }
    }

    private void OnSongLoadFailed(string error)
    {
        Log.Error("The song could not be loaded: " + error);
        ToastManager.Instance?.showToast("Load asset fail, please try again!", false, null);
        GoToHome();
    }
}
