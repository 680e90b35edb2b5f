using System.Collections;
using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

public partial class GameController
{
    /// <summary>The result screen's next button: the week-clear panel at a cleared week's end, the next song otherwise.</summary>
    public void OnBtnNextClick()
    {
        if (LevelController.ins?.IsClearWeek() == true)
            gameUI?.ShowWeekClearScreen();
        else
            NextLevel();
    }

    public void OnBtnClearWeekClick() => NextLevel();

    /// <summary>On to the next song of the list, or home when there is none.</summary>
    public void NextLevel()
    {
        gameState = GameState.PRE_GAME_OVER;
        ReportSongComplete();
        AddScoreToRun();
        var selection = LevelController.ins;
        var next = selection?.NextSong();
        AudioManager2.Instance.PlaySFX("confirmMenu", "", -1);
        if (selection is null || next is null)
        {
            GoToHome();
            return;
        }
        if (selection.gameMode == GameMode.FreePlay && !next.IsNoteUpUnlocked())
            selection.gameNoteDirection = NoteDirection.UP_TO_DOWN;
        if (selection.CanUnlockSong())
            GameStatic.ins?.setSongStatus(next.id ?? "", 1);
        if (!next.isIncludeInBuild && AssetDeliveryDownload.Instance?.weekId != next.weekId)
        {
            StartRoutine(StartSongScene(next, selection.gameMode, selection.gameDifficultMode, false));
            return;
        }
        StartLoadNextLevel();
        StartRoutine(RestartLevelRoutine());
    }

    public void PreviousLevel()
    {
        StartLoadNextLevel();
        gameState = GameState.PRE_GAME_OVER;
        AddScoreToRun();
        if (LevelController.ins?.PreviousSong() is not null)
            StartRoutine(RestartLevelRoutine());
        else
            GoToHome();
    }

    /// <summary>The same song again; callers start the background load about a second earlier.</summary>
    public void ReplayLevel()
    {
        gameState = GameState.PRE_GAME_OVER;
        if (LevelController.ins?.ReplaySong() is not null)
            StartRoutine(RestartLevelRoutine());
        else
            GoToHome();
    }

    /// <summary>Starts loading the selection's play scene in the background, held back until allowed; at most once.</summary>
    public virtual void StartLoadNextLevel() => pendingSceneLoad ??= LoadHeldBack(LevelController.GetSceneGameName());

    /// <summary>Starts loading the scene in the background, held back until allowed.</summary>
    protected static SceneLoadOperation LoadHeldBack(string sceneName)
    {
        var operation = SceneManager.LoadSceneAsync(sceneName);
        operation.AllowSceneActivation = false;
        return operation;
    }

    public void AllowActiveScene()
    {
        if (pendingSceneLoad is not null)
            pendingSceneLoad.AllowSceneActivation = true;
    }

    /// <summary>The loading screen, then an interstitial when one shows, then the loaded scene.</summary>
    public IEnumerator RestartLevelRoutine()
    {
        SceneLoading.Instance.StartLoading();
        yield return new WaitForSeconds(0.6f);
        AudioManager2.Instance.StopBGM();
        AdsManager.ins.ShowAdsAndLoading(true, OnLevelAdShown, OnLevelAdClosed);
    }

    /// <summary>
    /// Into the loaded scene; after the game-over screen's replay a boost that could help is offered first, one
    /// picked at random when both could.
    /// </summary>
    public void NextLevelCorFinish()
    {
        if (gameUI?.GameOverPanel is { isReplayPress: true } panel && LevelController.ins is { } selection)
        {
            var boosts = new List<BoostType>(2);
            if (!selection.isBoostHealth)
                boosts.Add(BoostType.Health);
            if (selection.HasGhostTappingItem() && !selection.isGhostTapping)
                boosts.Add(BoostType.GhostTap);
            if (boosts.Count > 0)
            {
                SceneLoading.Instance.EndLoading();
                panel.ShowBoostItemAutoUse(boosts[Random.Shared.Next(boosts.Count)]);
                return;
            }
        }
        AllowActiveScene();
    }

    /// <summary>The selection's play scene at once, with the music stopped: no loading screen, no advert.</summary>
    public override void ReloadScene()
    {
        AudioManager2.Instance.StopBGM();
        SceneManager.LoadScene(LevelController.GetSceneGameName());
    }

    /// <summary>Leaves the play for the home screen in story mode, the song list otherwise, or the event's own scene.</summary>
    public virtual void GoToHome()
    {
        if (isLoadingScene)
            return;
        isLoadingScene = true;
        AudioManager2.Instance.StopBGM();
        SceneLoading.Instance.StartLoading();
        AdsManager.ins.showBannerView(false);
        StartRoutine(GoToHomeCor());
    }

    protected virtual IEnumerator GoToHomeCor()
    {
        yield return new WaitForSeconds(1f);
        var selection = LevelController.ins;
        var target = selection?.gameMode == GameMode.StoryMode ? SCENE_HOME : SCENE_LEVEL_SELECT;
        if (!string.IsNullOrEmpty(selection?.eventId))
            target = selection.eventId;
        AdsManager.ins.ShowAdsAndLoading(true, shown =>
        {
            if (!shown)
                SceneManager.LoadScene(target);
        }, () => SceneManager.LoadScene(target));
    }

    public void GoToHomeAfterLoadFail() => GoToHome();

    private void OnLevelAdShown(bool shown)
    {
        if (!shown)
            NextLevelCorFinish();
    }

    private void OnLevelAdClosed() => NextLevelCorFinish();
}
