using System.Collections;
using System.Numerics;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

public partial class GameController
{
    private const string MapFolder = "maps/";

    /// <summary>Begins the play of a song: its record, its layout, then the loading routine.</summary>
    public virtual void initGame(Song song, string unused, bool flag)
    {
        var difficulty = LevelController.ins?.gameDifficultMode ?? Difficulty.normal;
        SetResultData(CreateResultRecord(song.id ?? "", song.week, song.weekId, difficulty));
        songID = song.id ?? "";
        isDataSwap = song.isDataSwap;
        LoadLayoutConstants();
        StartRoutine(GuardedLoadRoutine(song));
    }

    public virtual GamePlayRecord CreateResultRecord(string songId, int week, string weekId, Difficulty difficulty) =>
        new() { SongId = songId, Week = week, WeekId = weekId, Difficulty = difficulty };

    public void SetResultData(GamePlayRecord record) => resultRecord = record;

    public virtual GamePlayRecord GetResultData() => resultRecord;

    protected virtual void LoadLayoutConstants()
    {
        tapAreaY = GameConstants.LINE_POSITION_Y;
        baseBoxSpeed = GameConstants.DEFAULT_BOX_SPEED;
    }

    /// <summary>Map, song clock and chart, tap area, health bar, camera and speed; then the start once the audio is in.</summary>
    protected virtual IEnumerator LoadGameRoutine(Song song)
    {
        PlaceMap(LoadMapObject(song));
        if (musicController is null)
        {
            Log.Error("The play scene has no music controller");
            yield break;
        }
        musicController.onSongLoadFailed += OnSongLoadFailed;
        musicController.Init(song, this);
        musicController.LoadMusic(song);
        focusPeriod = GameConstants.FOCUS_CHANGE_BEATS * 60f / Math.Max(1, musicController.bpm);
        Log.Info(" time change focus num " + GameConstants.FOCUS_CHANGE_BEATS + " + bpm " + musicController.bpm + " ");
        ResetPlayState();
        yield return null;
        LoadTapArea();
        AddTick(mapData!);
        if (healthBar is not null)
        {
            healthBar.onDie += PreGameOver;
            healthBar.Reset(mapData);
        }
        SetPerfectArea();
        if (mainCamera is not null)
        {
            mainCamera.OrthographicSize = 3.2f / MathF.Min(mainCamera.Aspect, GameConstants.CAMERA_MAX_ASPECT);
            baseCameraSize = mainCamera.OrthographicSize;
        }
        MeasureTravelDistance();
        resetSpeed();
        ComboText.Warm(musicController.levelData?.numNote ?? 0);
        SceneLoading.Instance.EndLoading();
        OnMusicLoaded();
    }

    /// <summary>The scene's default tap area, placed at the line under the controller.</summary>
    protected virtual void LoadTapArea()
    {
        if (gDefaultTapArea is null)
            return;
        var tapArea = gDefaultTapArea.Instantiate(Transform, new Vector3(0, tapAreaY, 0));
        tTapArea = tapArea.Transform;
        var flashes = tapArea.GetComponentsInChildren<LaneFlash>(true);
        listTouchEffect = new SceneObject?[flashes.Length];
        foreach (var flash in flashes)
        {
            if (flash.lane >= 0 && flash.lane < flashes.Length)
                listTouchEffect[flash.lane] = flash.SceneObject;
        }
        tapArea.SetActive(false);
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
