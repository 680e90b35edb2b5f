using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Platform;

namespace Quorvane.Play;

public partial class GameController
{
    /// <summary>Points of this play already added to the run's and the week's totals.</summary>
    private int scoreAddedToRun;

    /// <summary>Seconds the last revival set the music back; the boxes follow by the same amount.</summary>
    private float revivalRewind = GameConstants.REVIVAL_REWIND_TIME;

    /// <summary>Health is gone: the first song of a list cannot be lost; otherwise the lose animations, then the offer.</summary>
    public virtual void PreGameOver()
    {
        if (LevelController.ins is not { currentSongId: not 0 } || gameState == GameState.GAME_OVER)
            return;
        Log.Info("PreGameOver");
        gameState = GameState.GAME_OVER;
        boxNumPool.ReturnAll();
        if (mapData is not { listLoseAnimation.Count: > 0 } map)
            ShowRevivalOrGameOver();
        else
            PlayAnimationList(map.listLoseAnimation, LoseAnimationRoutine());
        musicController?.PauseMusic();
        ReportSongFail();
        HapticsServices.Current.Failure();
    }

    /// <summary>A revival is offered while the song has revivals left; otherwise the play is over.</summary>
    public void ShowRevivalOrGameOver()
    {
        AudioManager2.Instance.StopBGM();
        isReadyToStart = true;
        if ((LevelController.ins?.numRevival ?? 0) < GameConstants.MAX_REVIVALS)
            gameUI?.ShowReplayScreen();
        else
            gameOver();
    }

    public void gameOver()
    {
        Log.Info("GameOver");
        gameState = GameState.GAME_OVER;
        FocusCharacter(null);
        gameUI?.ShowGameOverScreen(mapData?.animCustomGameOver);
        PushGameOverActivity();
        AddScoreToRun();
        LevelController.ins?.ResetBoostEffect();
        LevelController.ins?.ResetCustomSong();
        AdsManager.ins.showBannerView(false);
    }

    /// <summary>
    /// Health back (half or full), the music set back by the rewind, and half a second later the boxes follow and
    /// the countdown resumes. The rewind never reaches before the start of the music, so boxes and music stay in step.
    /// </summary>
    public virtual void Revival(bool halfHealth)
    {
        RestoreHealthForRevival(halfHealth);
        var musicTime = MusicTime;
        revivalRewind = RevivalRewind(musicTime, LevelController.ins?.GetCurrentSong()?.startTime ?? 0f);
        musicController?.SetTimePlayMusic(musicTime - revivalRewind);
        StartRoutine(DelayedCall.WaitThenInvoke(0.5f, ResumeAfterRevival));
    }

    /// <summary>A revival's count, and the health it gives back: half or full.</summary>
    protected void RestoreHealthForRevival(bool halfHealth)
    {
        if (LevelController.ins is { } selection)
            selection.numRevival++;
        if (healthBar is not null)
            healthBar.SetPlayerHealth(halfHealth ? healthBar.MAX_HEALTH / 2 : healthBar.MAX_HEALTH);
        FindObjectOfType<PlayerHealth2>()?.RecoverFull();
    }

    /// <summary>The rewind of a revival: the set time, or less when the music began less long ago.</summary>
    public static float RevivalRewind(float musicTime, float songStart) =>
        Math.Clamp(musicTime - songStart, 0f, GameConstants.REVIVAL_REWIND_TIME);

    public void replay()
    {
        ResetPlayState();
        musicController?.SetCanStartGame(true);
    }

    /// <summary>
    /// Adds this play's score to the run's and the week's totals, counting only the points made since the last
    /// add: a revival adds the score, and the game over or song change that follows must not add it again. The
    /// song's high score still sees the whole play.
    /// </summary>
    public void AddScoreToRun()
    {
        if (LevelController.ins is not { } selection)
            return;
        selection.AddScore(score - scoreAddedToRun);
        scoreAddedToRun = score;
        GameStatic.saveHighScore(selection.SongHighScoreKey, score);
    }
}
