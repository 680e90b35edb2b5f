using System.Collections;
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

public partial class GameUI
{
    /// <summary>The revival offer (a <see cref="ReplayGame"/>).</summary>
    public SceneObject? gReplayScreen;

    /// <summary>The revival offer that plays a rewarded interstitial by itself (a <see cref="RewardFullAutoShow"/>).</summary>
    public SceneObject? gReplayAutoScreen;

    public SceneObject? gGameResult;

    /// <summary>The game-over panel, carrying a <see cref="GameOverController"/>.</summary>
    public SceneObject? gGameOver;

    public SceneObject? gWeekClear;

    public GameOverController? GameOverPanel => gGameOver?.GetComponent<GameOverController>();

    /// <summary>
    /// Health is gone and a revival is left: the plain offer for a first offer while games are few or early in
    /// the song; later the automatic offer when a rewarded interstitial is ready and the setting asks for it.
    /// </summary>
    public void ShowReplayScreen()
    {
        if (!PlayStatsPrefs.freeRevivalOffered && PlayStatsPrefs.GetGamePlayCount() <= GameConstants.GAME_PLAYS_WITH_FREE_REVIVAL)
        {
            OpenReplayScreen();
            return;
        }
        var songTime = GameController.THIS?.musicController?.GetCurrentTimePlay() ?? 0f;
        if (songTime > GameConstants.FREE_REVIVAL_TIME_LIMIT)
        {
            if (AdsManager.ins.IsRewardedInterstitialAdReady() && GameConstants.REPLAY_DIALOG_TYPE == 0)
                gReplayAutoScreen?.SetActive(true);
            else
                gReplayScreen?.SetActive(true);
            return;
        }
        OpenReplayScreen();
    }

    /// <summary>A revival by rewarded advert; with none to show the player is told and the offer stays.</summary>
    public void ShowAdsRewardToRevival() =>
        AdsManager.ins.ShowRewardedAd(ContinueAfterRevival, OnNoRevivalAdvert, OnRevivalAdvertSkipped, true);

    /// <summary>The advert was watched: full health, the score counted in the run, and the play resumes.</summary>
    public void ContinueAfterRevival()
    {
        gReplayAutoScreen?.SetActive(false);
        gReplayScreen?.SetActive(false);
        if (GameController.THIS is { } game)
        {
            game.AddScoreToRun();
            game.Revival(false);
        }
        AlphaLoading.Instance.EndLoading(0.5f);
        AudioManager2.Instance.StopBGM();
    }

    /// <summary>The game-over panel; a map's own game-over animation plays in place of the default one.</summary>
    public void ShowGameOverScreen(Animator? animator)
    {
        if (animator is not null)
        {
            if (GameOverPanel is { } panel)
                panel.animator = animator;
            animator.SceneObject.SetActive(true);
        }
        gReplayAutoScreen?.SetActive(false);
        gReplayScreen?.SetActive(false);
        gGameOver?.SetActive(true);
        foreach (var piece in listStartGame)
        {
            if (piece is not null && piece != textInfo?.SceneObject)
                piece.SetActive(false);
        }
    }

    public void ShowResultScreen()
    {
        gGameResult?.SetActive(true);
        HideStartObjects(showSkip: false);
    }

    public void ShowWeekClearScreen()
    {
        gWeekClear?.SetActive(true);
        gGameResult?.SetActive(false);
        AdsManager.ins.ShowAdsAndLoading(false, null, null);
    }

    public void OnBtnReplayClick() => GameOverPanel?.OnBtnReplayClick();

    public void OnBtnHomeClick() => StartRoutine(GameOverRoutine());

    private IEnumerator GameOverRoutine()
    {
        GameOverController.PlayConfirm(GameOverPanel?.animator);
        yield return new WaitForSeconds(1f);
        GameController.THIS?.GoToHome();
    }

    /// <summary>The plain offer opens first, so that it still sees whether the free revival was offered before.</summary>
    private void OpenReplayScreen()
    {
        gReplayScreen?.SetActive(true);
        PlayStatsPrefs.freeRevivalOffered = true;
    }

    private void OnNoRevivalAdvert()
    {
        CommonPopup.ins?.Show("ERROR", "No ads found. Please check your network connection and try again!", "OK", null, true);
        AlphaLoading.Instance.EndLoading(0.5f);
    }

    private static void OnRevivalAdvertSkipped()
    {
        GameController.THIS?.gameOver();
        AlphaLoading.Instance.EndLoading(0.5f);
    }
}
