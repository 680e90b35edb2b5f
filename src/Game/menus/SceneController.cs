using System.Collections;
using Quorvane.Ads;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>
/// Base of every scene's controller: the scene names, and a scene change that fires the exit triggers, shows the
/// loading screen, waits, then lets the new scene open (after an interstitial once the player has played enough
/// games). A second request while one is under way is ignored.
/// </summary>
public class SceneController : Component
{
    public const string SCENE_HOME = "Home";
    public const string SCENE_MODE_SELECT = "ModeSelect2";
    public const string SCENE_LEVEL_SELECT = "LevelSelect2";
    public const string SCENE_LEVEL_SELECT_TWO_JAMMER = "LevelSelectTwoJammer";
    public const string SCENE_GAME = "Game";
    public const string SCENE_GAME_NOTE_UP = "GameDownToUp";
    public const string SCENE_GAME_TWO_JAMMER = "GameTwoJammer";
    public const string SCENE_GAME_EXCERPT = "GameExcerpt";
    public const string SCENE_GAME_CHALLENGE = "GameChallenge";
    public const string SCENE_GAME_ZIBBET = "ZibbetGame";
    public const string SCENE_LEVEL_SELECT_ZIBBET = "LevelSelectZibbet";
    public const string SCENE_LEVEL_SELECT_SHOTTING_GAME = "LevelSelectShottingGame";
    public const string SCENE_GAME_SHOTTING_GAME = "ShottingGame";
    public const string SCENE_CHALLENGE = "Challenge";

    public List<Play.DoTrigger> listTrigger = new();
    public float delayTimeBeforeLoading;
    public float delayLoadingTime = 1f;
    public bool isLoadingScene;
    public SceneLoadOperation? sceneLoadOperation;

    public void LoadScene(string sceneName) => StartRoutine(LoadSceneRoutine(sceneName));

    public virtual void ReloadScene() => SceneManager.LoadScene(SceneManager.ActiveSceneName);

    /// <summary>
    /// Starts a story or event song: the song's asset pack when it is not in the package, the selection, then the
    /// play scene. A pack without a map leaves the player on this screen with a toast.
    /// </summary>
    public IEnumerator StartSongScene(Song song, GameMode mode, Difficulty difficulty, bool isTryWeek)
    {
        if (isLoadingScene)
            yield break;
        isLoadingScene = true;
        FireTriggers();
        yield return new WaitForSeconds(delayTimeBeforeLoading);
        var loading = SceneLoading.Instance;
        loading.StartLoading();
        yield return new WaitForSeconds(delayLoadingTime);
        if (LevelController.ins is { } selection)
            selection.gameDifficultMode = difficulty;
        if (!song.isIncludeInBuild)
        {
            Log.Info("This song is load from server " + song.id);
            var packs = AssetDeliveryDownload.Instance;
            packs?.LoadPack(song, null, null);
            while (packs is { isDone: false })
            {
                loading.ShowCustomLoadingText(packs.statusText);
                yield return new WaitForFixedUpdate();
            }
            if (packs?.HasLoadedMap() != true)
            {
                loading.EndLoading();
                isLoadingScene = false;
                ReloadSceneWithToast("Load asset fail, please try again!");
                yield break;
            }
        }
        var operation = BeginLoad(LevelController.GetSceneGameName());
        AudioManager2.Instance.PlaySFX("confirmMenu", "", -1);
        LevelController.ins?.StartGame(mode, song.id ?? "", isTryWeek);
        AllowActivationAfterInterstitial(operation);
    }

    /// <summary>A menu scene brings the song list up to date when the selection asks for it.</summary>
    protected override void Awake()
    {
        if (LevelController.ins is { needUpdateListSong: true } selection && SceneManager.ActiveSceneName != SCENE_GAME)
        {
            selection.UpdateListSong();
            selection.needUpdateListSong = false;
        }
    }

    /// <summary>Reloads this scene and shows the message on the reloaded one, whose toast holder outlives the reload.</summary>
    private void ReloadSceneWithToast(string message)
    {
        void ShowOnReloaded(string _)
        {
            SceneManager.SceneLoaded -= ShowOnReloaded;
            ToastManager.Instance?.showToast(message, false, null);
        }

        SceneManager.SceneLoaded += ShowOnReloaded;
        ReloadScene();
    }

    private IEnumerator LoadSceneRoutine(string sceneName)
    {
        if (isLoadingScene)
            yield break;
        isLoadingScene = true;
        var operation = BeginLoad(sceneName);
        AudioManager2.Instance.PlaySFX("confirmMenu", "", -1);
        FireTriggers();
        yield return new WaitForSeconds(delayTimeBeforeLoading);
        SceneLoading.Instance.StartLoading();
        yield return new WaitForSeconds(delayLoadingTime);
        AllowActivationAfterInterstitial(operation);
    }

    private SceneLoadOperation BeginLoad(string sceneName)
    {
        sceneLoadOperation = SceneManager.LoadSceneAsync(sceneName);
        sceneLoadOperation.AllowSceneActivation = false;
        return sceneLoadOperation;
    }

    private void FireTriggers()
    {
        foreach (var trigger in listTrigger)
            trigger.Trigger();
    }

    /// <summary>Below the remote count of games the scene opens at once; from it on an interstitial is asked for first, and the scene opens when none is shown or when it closes.</summary>
    private static void AllowActivationAfterInterstitial(SceneLoadOperation operation)
    {
        if (PlayStatsPrefs.GetGamePlayCount() < GameConstants.GAME_PLAYS_BEFORE_INTERSTITIAL)
        {
            operation.AllowSceneActivation = true;
            return;
        }
        AdsManager.ins.ShowAdsAndLoading(false, shown =>
        {
            if (!shown)
                operation.AllowSceneActivation = true;
        }, () => operation.AllowSceneActivation = true);
    }
}
