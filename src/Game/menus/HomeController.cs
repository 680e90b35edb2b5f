using System.Collections;
using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>
/// "Home": under the loading cover it counts the launch, asks for an app-open advert and preloads the week's map
/// (first visit of a run only), then loads the next screen with activation held back, so the start button opens
/// it at once. A first launch leads straight into the play scene of the current selection. Once the cover is gone
/// the rate prompt may ask.
/// </summary>
public class HomeController : SceneController
{
    public bool isPreloadDone;
    public bool isAdStepDone;

    /// <summary>The rate prompt, offered (one time in three) once the loading cover is gone.</summary>
    public RatePopup? ratePopup;

    /// <summary>The start button.</summary>
    public void EnterGame()
    {
        if (sceneLoadOperation is null)
        {
            LoadScene(SCENE_MODE_SELECT);
            return;
        }
        sceneLoadOperation.AllowSceneActivation = true;
        AudioManager2.Instance.PlaySFX("clickText", "", -1);
    }

    protected override void Start()
    {
        SettingController.ApplySetting();
        StartRoutine(PreloadAll());
    }

    private IEnumerator PreloadAll()
    {
        SceneLoading.Instance.StartLoading();
        var next = SCENE_MODE_SELECT;
        if (PlayStatsPrefs.isNewLaunch)
        {
            PlayStatsPrefs.IncreaseGamePlayCount();
            if (PlayStatsPrefs.GetGamePlayCount() == 1 && GameConstants.FIRST_GAME_STRAIGHT_TO_SONG == 1)
                next = LevelController.GetSceneGameName();
            PlayStatsPrefs.isNewLaunch = false;
            AppOpenAdsManager.Instance?.AppOpen_LoadAds(OnAppOpenAdLoaded);
            if (LevelController.ins is { } selection)
            {
                selection.currentWeek = LevelController.GetCurrentWeekUnlock(selection.eventId, selection.gameNoteDirection);
                var mapLoaded = false;
                selection.LoadMapData(false, _ => mapLoaded = true);
                yield return new WaitUntil(() => mapLoaded);
            }
        }
        else
        {
            isAdStepDone = true;
        }
        if (sceneLoadOperation is null)
        {
            var operation = SceneManager.LoadSceneAsync(next);
            operation.AllowSceneActivation = false;
            sceneLoadOperation = operation;
            yield return new WaitUntil(() => operation.Progress >= 0.9f);
        }
        for (var step = 0; !isAdStepDone && step < GameConstants.APP_OPEN_AD_WAIT_SECONDS; step++)
            yield return new WaitForSeconds(1f);
        isPreloadDone = true;
        SceneLoading.Instance.EndLoading();
        ratePopup?.RandomShow();
    }

    /// <summary>Runs only once an app-open advert has loaded; one that loads after the preload is not shown here.</summary>
    private void OnAppOpenAdLoaded()
    {
        isAdStepDone = true;
        if (SceneManager.ActiveSceneName == SCENE_HOME && !isPreloadDone)
            AppOpenAdsManager.Instance?.AppOpen_ShowAdIfAvailable(false);
    }
}
