using System.Collections;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Ads;

/// <summary>
/// The home screen's part in the app-open advert at cold start. The first home start of a run calls
/// <see cref="Begin"/>: the advert is loaded and shown, without the gap test, if it arrives while the home screen
/// still waits. Once the next scene has loaded in the background the home screen runs <see cref="WaitForAdvert"/>:
/// one-second steps until the advert has loaded or "TIMEWLAOA" steps have passed, then the wait ends and the
/// loading screen hides. An advert that loads later stays held for the next return from the background.
/// </summary>
public static class HomeAppOpen
{
    private static readonly ContextValue<State> state = new(static () => new State());

    public static bool Loaded => state.Value.Loaded;

    public static bool WaitEnded => state.Value.WaitEnded;

    /// <summary>Loads the advert the first time in a run; later calls do nothing and give false.</summary>
    public static bool Begin()
    {
        var run = state.Value;
        if (run.Begun)
            return false;
        run.Begun = true;
        AppOpenAdsManager.Instance?.AppOpen_LoadAds(() =>
        {
            run.Loaded = true;
            if (SceneManager.ActiveSceneName == SceneController.SCENE_HOME && !run.WaitEnded)
                AppOpenAdsManager.Instance?.AppOpen_ShowAdIfAvailable(false);
        });
        return true;
    }

    /// <summary>The home screen's wait, run after its background load; ends by hiding the scene loading screen.</summary>
    public static IEnumerator WaitForAdvert()
    {
        var run = state.Value;
        for (var step = 0; step < GameConstants.APP_OPEN_AD_WAIT_SECONDS && !run.Loaded; step++)
            yield return new WaitForSeconds(1f);
        run.WaitEnded = true;
        SceneLoading.Instance.EndLoading();
    }

    private sealed class State
    {
        public bool Begun;
        public bool Loaded;
        public bool WaitEnded;
    }
}
