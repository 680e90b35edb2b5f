using System.Collections;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Modes.Zibbet;

/// <summary>Wires the ball-mode scene: resets a play, starts the ball once the music runs, and turns each landing into score.</summary>
public class ZibbetGameManager : Component
{
    public Player? player;
    public LevelGenerator? levelGenerator;
    public GameTheme? gameTheme;
    public Pool? roundRingPool;
    public ZibbetGameController? gameController;

    [NonSerialized] private Routine? startRoutine;

    public static ZibbetGameManager? ins => HeldInstance<ZibbetGameManager>.Current.Live;

    /// <summary>The grade and points of a landing this far from the platform's centre.</summary>
    public static (BonusTextState Grade, int Points) Grade(float distance) => distance switch
    {
        <= ZibbetLevelSettings.PERFECT_DISTANCE => (BonusTextState.PERFECT, ZibbetLevelSettings.SCORE_PERFECT),
        <= ZibbetLevelSettings.GOOD_DISTANCE => (BonusTextState.GOOD, ZibbetLevelSettings.SCORE_GOOD),
        <= ZibbetLevelSettings.COOL_DISTANCE => (BonusTextState.COOL, ZibbetLevelSettings.SCORE_COOL),
        _ => (BonusTextState.BAD, ZibbetLevelSettings.SCORE_BAD),
    };

    public bool IsPastStartTime =>
        (gameController?.musicController?.GetCurrentTimePlay() ?? 0f) > ((gameController?.musicController as ZibbetMusicController)?.level.startTime ?? 0f);

    public void InitGame() => ResetGame();

    public void Replay() => ResetGame();

    public void ResetGame()
    {
        gameController?.musicController?.resetData();
        levelGenerator?.Init();
        player?.Reset();
        gameTheme?.RandomTheme();
    }

    /// <summary>The music plays; the ball moves once the song is past the level's start.</summary>
    public void StartGame()
    {
        if (startRoutine is { IsRunning: true })
            StopRoutine(startRoutine);
        startRoutine = StartRoutine(StartRoutine());
    }

    public IEnumerator StartRoutine()
    {
        // Playing a source that already plays would start it over.
        if (gameController?.musicController is { musicPlayer.MainSource.IsPlaying: false } music)
            music.PlayMusic();
        while (!IsPastStartTime)
            yield return null;
        player?.StartMoving();
    }

    /// <summary>A ring spreads in the theme's colour, and the landing scores by its grade.</summary>
    public void AddScore(float distance)
    {
        if (roundRingPool is not null && roundRingPool.GetItem.GetComponent<RoundRingEffect>() is { } ring)
            ring.Init(roundRingPool, gameTheme?.currentGameColor ?? Color.White);
        var (grade, points) = Grade(distance);
        if (gameController is null)
            return;
        gameController.updateScore(gameController.score + points);
        gameController.PlayBoxTouchedEffectTextByState(grade);
    }

    protected override void Awake() => HeldInstance<ZibbetGameManager>.Current.Hold(this);

    protected override void OnDestroy() => HeldInstance<ZibbetGameManager>.Current.Forget(this);
}
