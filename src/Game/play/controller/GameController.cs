using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>
/// The controller of one play of a song: it loads the stage, turns the chart into note boxes that ride one
/// container towards the judgement line, judges touches, keeps score, combo and health, and ends the play with
/// a play record. The other play pieces reach it through <see cref="THIS"/>.
/// </summary>
public partial class GameController : SceneController, IPlayController
{
    public const int SCORE_NOTE_SINGLE = 1;
    public const int SCORE_NOTE_BONUS = 5;
    public const int NUMBER_NOTE_BONUS = 150;
    public const int NUMBER_NOTE_GEN_BEFORE = 5;
    public const int TOTAL_NOTE_ABS_PER_SONG = 400;
    public const int NEXT_ROUND_STATE = 1;
    public const int NEXT_BONUS_TIME = 2;
    public const int PREVIEW_MODE = 99;
    public const float DEFAULT_BOX_SIZE_OF_NOTE_SINGLE = ScoreRules.LONG_NOTE_HEIGHT;
    public const float TIME_CHECK_GEN_NOTE = 0.2f;
    public const float TIME_RESET_DELAY = 0.25f;
    public const float PERFECT_RANGE_RATE = JudgementRules.PERFECT_RANGE_RATE;
    public const float GOOD_RANGE_RATE = JudgementRules.GOOD_RANGE_RATE;
    public const float COOL_RANGE_RATE = JudgementRules.COOL_RANGE_RATE;

    private static readonly ContextValue<bool> immortal = new(static () => false);

    /// <summary>A development switch: the player cannot lose.</summary>
    public static bool notDie
    {
        get => immortal.Value;
        set => immortal.Value = value;
    }

    public static GameController? THIS => HeldInstance<GameController>.Current.Live;

    public readonly ObjectPool boxSquarePool = new();
    public readonly ObjectPool boxSquareLongPool = new();
    public readonly ObjectPool boxNumPool = new();
    public readonly ObjectPool textTouchEffPool = new();
    public readonly Dictionary<string, ObjectPool> touchEffectPoolHash = new();
    public SceneObject? worldGame;
    public SceneObject? boxsContainer;
    public Template? boxSquarePrefab;
    public Template? boxSquareLongPrefab;
    public Template? textScoreBonusEffectPrefab;
    public Template? gDefaultTapArea;
    public Template? touchEffectPrefab;
    public Transform?[] defaulBoxPos = new Transform?[4];
    public Camera? mainCamera;
    public GameState gameState = GameState.PREPARING;
    public int score;
    public int generatedNoteCount;
    public int boxInScreenCount;
    public int passedBoxCount;
    public int passedCountedBoxCount;
    public float gameSpeed = 1f;
    public float timeMoving = 1f;
    public float distanceMoving;
    public SceneObject? touchedObject;
    public Transform? lastBatchBox;
    public int timeWaitBeforStart = 4;
    public bool hasStarted;
    public MusicController? musicController;
    public Transform? bottom1Transform;
    public Transform? topTransform;
    public Transform? tTapArea;
    public Transform? perfectArea;
    public float safePositionY = 1000f;
    public bool isRevival;
    public string songID = "";
    public SceneObject?[] listTouchEffect = Array.Empty<SceneObject?>();

    /// <summary>Lane effects under the second tap area; the falling-note scene has none.</summary>
    public SceneObject?[] listNoteTargetEffect = Array.Empty<SceneObject?>();
    public SceneObject? background;
    public HealthBar? healthBar;

    /// <summary>The game-over panel.</summary>
    public SceneObject? gGameOver;
    public GameUI? gameUI;
    public bool isReadyToStart;
    public int missCount;
    public int perfectCount;
    public int goodCount;
    public int coolCount;
    public int badCount;
    public bool isDataSwap;
    /// <summary>The two-player scene: both halves carry boxes, one of them rising.</summary>
    public bool isTwoJammerMode;
    public float focusTimer;
    public float focusPeriod;
    public bool opNoteSameWithPlayer;
    public bool canTouchedNote = true;
    public float undyingUntil;
    public GamePlayRecord resultRecord = new();
    public bool isNoteDownToUp;

    /// <summary>The video-backed player when the map plays a video.</summary>
    public YoutubeVideoPlayer? videoPlayer;
    public float tapAreaY;
    public float baseBoxSpeed;
    public float lastPlayerNoteEnd = -10f;
    public float[] laneLastStart = { -10f, -10f, -10f, -10f };
    public float[] laneLastLength = { -10f, -10f, -10f, -10f };
    public BoxBase?[] laneLastBox = new BoxBase?[4];
    public BoxBase? lastSpawnedBox;

    /// <summary>The next play scene loading in the background, held back until it may open.</summary>
    public SceneLoadOperation? pendingSceneLoad;
    public int combo;

    /// <summary>Seconds since play began, counted on the frame clock in double precision.</summary>
    public double currentTimeMusic;

    /// <summary>Seconds since note generation began; moved back by a revival and forward by a time jump.</summary>
    public double generationElapsed;

    /// <summary>Chart time up to which notes are generated in this frame.</summary>
    public double generateUntilTime;

    /// <summary>Raised when a box is touched.</summary>
    public event BoxEventHandler? onTouchBox;

    /// <summary>Raised on a miss or a wrong tap (no box).</summary>
    public event BoxEventHandler? onMissOrWrongTapBox;

    public MapData? mapData { get; set; }

    /// <summary>World units per second at which the container carries the boxes.</summary>
    public float boxSpeed { get; set; }

    public bool isPlaying => gameState == GameState.PLAYING;

    public bool isPreparing => gameState == GameState.PREPARING;

    public virtual bool IsOpNoteSameWithPlayer() => opNoteSameWithPlayer;

    public float ContainerWorldY => boxsContainer?.Transform.Position.Y ?? 0f;

    /// <summary>The boxes handed out of the pools and not yet back.</summary>
    public IReadOnlyList<BoxBase> LiveBoxes => liveBoxes;

    public virtual void PauseGame()
    {
        if (gameState != GameState.PAUSE_TUTORIAL)
            gameState = GameState.PAUSE;
        musicController?.PauseMusic();
    }

    /// <summary>Leaves the pause through a countdown: 3 s for a song under way, the travel time's complement before it.</summary>
    public virtual void ResumeGame()
    {
        if (gameState == GameState.PAUSE_TUTORIAL)
            return;
        gameState = GameState.PREPARING;
        if (hasStarted)
            StartRoutine(StartGameRoutine(generationElapsed > 0));
        else
            startGame(1);
        AdsManager.ins.hideBannerView(false);
    }

    /// <summary>The tutorial holds a running play while it explains.</summary>
    public void PauseTutorial()
    {
        if (gameState != GameState.PLAYING)
            return;
        gameState = GameState.PAUSE_TUTORIAL;
        musicController?.PauseMusic();
    }

    public void ResumeTutorial()
    {
        if (gameState != GameState.PAUSE_TUTORIAL)
            return;
        gameState = GameState.PLAYING;
        musicController?.PlayMusic();
    }

    /// <summary>Going to the background pauses a running play; coming back resumes only a play paused that way or by the player.</summary>
    public void ApplicationPauseChanged(bool paused)
    {
        var onGameScreen = GameStatic.ins?.currentScreen == ScreenKind.GAME_SCREEN;
        if (paused)
        {
            if (onGameScreen && gameState == GameState.PLAYING)
                PauseGame();
            return;
        }
        if (onGameScreen && gameState == GameState.PAUSE)
            ResumeGame();
        videoPlayer?.Play();
    }

    /// <summary>
    /// After a revival the boxes go back by the music's rewind and the travel time (the countdown's fresh start
    /// carries them forward by the travel time before the music plays), health is protected for a while, and the
    /// countdown runs.
    /// </summary>
    public void ResumeAfterRevival()
    {
        var rewind = revivalRewind + timeMoving;
        generationElapsed -= rewind;
        containerLocalY += (isNoteDownToUp ? -1 : 1) * boxSpeed * rewind;
        PlaceContainer();
        undyingUntil = MusicTime + GameConstants.REVIVAL_PROTECTION_TIME;
        if (musicController is not null)
            musicController.ChangeBPM(musicController.bpm);
        startGame(0);
    }

    /// <summary>A development switch: the player takes the other side, at once.</summary>
    public void DebugSwapCharacter()
    {
        if (LevelController.ins is { } selection)
            selection.isSwapCharacter = !selection.isSwapCharacter;
        mapData?.SwapCharacter();
    }

    public void loadOldGame()
    {
    }

    /// <summary>Runs once the music has started.</summary>
    public virtual void OnMusicStarted()
    {
    }

    public virtual void ReportSongStart() => AnalyticsReporters.Instance.GameProgress.OnLevelStarted(ProgressionName);

    public virtual void ReportSongComplete() =>
        AnalyticsReporters.Instance.GameProgress.OnLevelCompleted(ProgressionName, score);

    public virtual void ReportSongFail() => AnalyticsReporters.Instance.GameProgress.OnLevelFailed(ProgressionName, score);

    protected override void Awake()
    {
        HeldInstance<GameController>.Current.Hold(this);
        Time.TargetFrameRate = 60;
    }

    protected override void Start() => BeginPlay();

    protected override void Update() => FrameUpdate();

    protected override void OnApplicationPause(bool paused) => ApplicationPauseChanged(paused);

    protected override void OnDestroy() => TearDown();

    protected virtual void BeginPlay()
    {
        if (LevelController.ins?.GetCurrentSong() is not { } song)
        {
            Log.Error("No song is selected for the play scene");
            return;
        }
        if (GameConstants.IS_TEST_MODE && bottom1Transform is not null)
            bottom1Transform.LocalPosition = bottom1Transform.LocalPosition with { Y = TestModeBottomLineY };
        initGame(song, "", false);
        gameUI?.UpdateScoreInfo();
        AudioManager2.Instance.StopBGM();
        ReportSongStart();
    }

    protected virtual void TearDown()
    {
        KillStageTweens();
        musicController?.Dispose();
        HeldInstance<GameController>.Current.Forget(this);
    }

    /// <summary>Once a frame: the developer's keys; the clock, due notes and the container while playing; then touches.</summary>
    protected virtual void FrameUpdate()
    {
        HandleDevelopmentKeys();
        if (gameState == GameState.PLAYING)
        {
            var delta = Time.DeltaTimeAsDouble;
            currentTimeMusic += delta;
            focusTimer += (float)delta;
            if (currentTimeMusic > timeWaitBeforStart)
            {
                generationElapsed += delta;
                generateUntilTime = BoxTravel.GenerationHorizon(generationElapsed, timeMoving, MusicTime);
                if (LevelController.ins?.customSongData is not null)
                    GenerateNoteFromAnalysis();
                else
                    GenerateNote();
                MoveBoxContainer();
                if (musicController?.CheckEndSong() == true)
                    EndSong();
            }
            if (focusTimer > focusPeriod)
                FocusOtherSinger();
            if (gameState != GameState.PLAYING && gameState != GameState.PAUSE_TUTORIAL)
                return;
        }
        else if (gameState != GameState.PAUSE_TUTORIAL)
        {
            return;
        }
        OnTapSprite.PressStageSprites(mainCamera ?? Camera.Main);
        if (canTouchedNote)
            HandleTouch();
        CheckAndUpdateTapAreaButtonGroup();
        UpdateCameraFocus();
    }

    private const float TestModeBottomLineY = -2.85f;

    /// <summary>The mode's prefix of the progression level names; the song's place in the list follows it.</summary>
    protected virtual string ProgressionPrefix => "song_index_";

    private string ProgressionName => ProgressionPrefix + (LevelController.ins?.currentSongId ?? 0);

    private float MusicTime => musicController?.GetCurrentTimePlay() ?? 0f;
}
