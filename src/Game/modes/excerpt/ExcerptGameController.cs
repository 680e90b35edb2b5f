using System.Collections;
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Modes.Excerpt;

/// <summary>
/// "GameExcerpt": each excerpt of the medley is a free-play song started at its start time and cut off once its
/// length of play time has passed; the next one opens the scene again, straight into play with its background
/// fading in. Only time spent playing counts. After the last one the play pauses under the excerpt result.
/// </summary>
public class ExcerptGameController : GameController
{
    public MashupCollection? mashupCollection;
    public ExcerptGameResult? excerptGameResult;

    /// <summary>Seconds of the background's fade-in when a later excerpt starts.</summary>
    public float transitionTime = 2f;
    public SceneObject? loadingCircle;
    public float elapsedPlayTime;
    public bool isEnding;
    public SceneLoadOperation? nextSceneLoad;

    private MashupCollection Medley => mashupCollection ??= MashupCollection.Package;

    private bool IsLaterExcerpt => !Medley.IsFirstSong;

    /// <summary>The replay goes back to the first excerpt and loads it held back; the restart routine lets it open.</summary>
    public override void StartLoadNextLevel()
    {
        if (pendingSceneLoad is not null)
            return;
        Medley.StartSong().StartPlay();
        pendingSceneLoad = LoadHeldBack(SCENE_GAME_EXCERPT);
    }

    public override IEnumerator IntroAnimationRoutine()
    {
        if (!IsLaterExcerpt)
            return base.IntroAnimationRoutine();
        return SkippedIntroRoutine();
    }

    protected override IEnumerator LoadMapData(Song song)
    {
        yield return base.LoadMapData(song);
        if (!isMapDataLoaded)
            yield break;
        // The music's position can be set only once its clip is in.
        while (musicController?.CanStartGame() == false)
            yield return null;
        SkipToTime(Medley.CurrentSong.StartTime, 0);
        if (IsLaterExcerpt)
            FadeInBackground();
    }

    protected override IEnumerator StartGameRoutine(bool isPause)
    {
        if (!IsLaterExcerpt)
            return base.StartGameRoutine(isPause);
        return ImmediateStartRoutine(isPause);
    }

    protected override IEnumerator PlayMusicAfterRoutine(float seconds, bool isPause)
    {
        if (!IsLaterExcerpt)
            return base.PlayMusicAfterRoutine(seconds, isPause);
        return MusicNowRoutine(isPause);
    }

    protected override IEnumerator GoToHomeCor() => ModeExit.ToSongList(SCENE_MODE_SELECT);

    protected override void FrameUpdate()
    {
        base.FrameUpdate();
        if (gameState != GameState.PLAYING)
            return;
        elapsedPlayTime += Time.DeltaTime;
        var current = Medley.CurrentSong;
        if (current is EmptyExcerptSong)
            return;
        if (elapsedPlayTime >= current.TotalTime && !isEnding)
        {
            isEnding = true;
            StartRoutine(EndExcerptRoutine());
        }
    }

    /// <summary>
    /// Moves the medley on and starts loading the next excerpt held back, for a control to bind to; the end of this
    /// excerpt then opens it instead of loading one of its own. After the last excerpt, the result.
    /// </summary>
    public void LoadNextSong() => StartRoutine(LoadNextSongRoutine());

    private IEnumerator LoadNextSongRoutine()
    {
        if (nextSceneLoad is null && MoveOn())
            nextSceneLoad = LoadHeldBack(SCENE_GAME_EXCERPT);
        yield break;
    }

    private IEnumerator EndExcerptRoutine()
    {
        if (nextSceneLoad is null)
        {
            if (!MoveOn())
                yield break;
            nextSceneLoad = SceneManager.LoadSceneAsync(SCENE_GAME_EXCERPT);
        }
        loadingCircle?.SetActive(true);
        nextSceneLoad.AllowSceneActivation = true;
        yield return nextSceneLoad;
        OnNextSceneLoaded();
    }

    /// <summary>The medley moves on: the next excerpt is selected to play, or after the last one the result shows (false).</summary>
    private bool MoveOn()
    {
        var next = Medley.NextLevel();
        if (next is EmptyExcerptSong)
        {
            ShowMedleyResult();
            return false;
        }
        next.StartPlay();
        return true;
    }

    private void OnNextSceneLoaded() => loadingCircle?.SetActive(false);

    private void ShowMedleyResult()
    {
        PauseGame();
        excerptGameResult?.Show();
    }

    private IEnumerator SkippedIntroRoutine()
    {
        foreach (var animation in mapData?.listStartAnimation ?? new List<SceneObject>())
            animation.SetActive(false);
        OnMusicLoaded();
        yield return null;
    }

    private IEnumerator ImmediateStartRoutine(bool isPause)
    {
        yield return new WaitForEndOfFrame();
        yield return PlayMusicAfterRoutine(0, isPause);
    }

    /// <summary>A later excerpt's music starts at once, without the countdown or the travel wait.</summary>
    private IEnumerator MusicNowRoutine(bool isPause)
    {
        if (gameState == GameState.PAUSE)
            yield break;
        gameUI?.EndAnimation();
        gameState = GameState.PLAYING;
        if (!isPause)
            currentTimeMusic = timeWaitBeforStart;
        musicController?.PlayMusic();
        OnMusicStarted();
    }

    /// <summary>Every sprite of the stage background starts clear, keeping its colour, and fades in.</summary>
    private void FadeInBackground()
    {
        if (background is null)
            return;
        background.SetActive(true);
        foreach (var sprite in background.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            sprite.Color = sprite.Color.WithAlpha(0f);
            sprite.TweenFade(1f, transitionTime);
        }
    }
}
