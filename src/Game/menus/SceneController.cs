using System.Collections;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>
/// Base of every scene's controller: the scene names, and a scene change that fires the exit triggers, shows the
/// loading screen, waits, then lets the new scene open. A second request while one is under way is ignored.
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

    public void ReloadScene() => SceneManager.LoadScene(SceneManager.ActiveSceneName);

    private IEnumerator LoadSceneRoutine(string sceneName)
    {
        if (isLoadingScene)
            yield break;
        isLoadingScene = true;
        sceneLoadOperation = SceneManager.LoadSceneAsync(sceneName);
        sceneLoadOperation.AllowSceneActivation = false;
        AudioManager2.Instance.PlaySFX("confirmMenu", "", -1);
        foreach (var trigger in listTrigger)
            trigger.Trigger();
        yield return new WaitForSeconds(delayTimeBeforeLoading);
        SceneLoading.Instance.StartLoading();
        yield return new WaitForSeconds(delayLoadingTime);
        // No advert network is wired in yet, so the scene opens as when no interstitial is shown.
        sceneLoadOperation.AllowSceneActivation = true;
    }
}
