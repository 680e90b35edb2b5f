/*
 * Drives the start-up on Home through a TestWorld and checks the scenes loaded, the stored launch
 * count and the wait for an app-open advert. A world opened without AfterFirstLaunch is on its
 * first launch and goes from Start into play; with it, Start leads to the mode select. Two tests
 * add a LoadingAppOpenAds before OpenFirstScene, so that the start-up meets a manager that answers
 * at once and counts its calls.
 */
using Quorvane.Ads;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Scenes;

namespace Quorvane.Game.Tests.Scenes;

/// <summary>The game's start-up on Home: the launch count, the first launch straight into play, the preload and the start button.</summary>
public class HomeSceneTests
{
    [Fact]
    public void A_first_launch_counts_itself_and_its_start_button_opens_the_play_scene_of_the_current_selection()
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).OpenFirstScene();

        Assert.Equal(HomeScene.Name, world.FirstScene);
        world.Settle();
        Assert.Equal(1, world.Prefs.GetInt("number_time_play_game"));
        Assert.Equal("tutorial", world.Selection.mapPreloadId);
        world.ClickAndSettle("Canvas/Start", 2);

        Assert.Equal([HomeScene.Name, GameScene.Name], world.LoadedScenes);
        Assert.Equal("tutorial", world.Selection.GetCurrentSong()?.id);
        Assert.Empty(world.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_later_launch_leads_to_the_mode_select_and_a_second_visit_of_Home_counts_nothing()
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch();
        var adverts = new SceneObject("AppOpenAdsManager").AddComponent<LoadingAppOpenAds>();
        // Keeps the manager through the scene changes, so that its one count covers both visits of
        // Home.
        Component.DontDestroyOnLoad(adverts);
        world.OpenFirstScene();

        world.OpenModeSelect();
        Assert.Equal(ModeSelectScene.Name, SceneManager.ActiveSceneName);
        Assert.Equal(2, world.Prefs.GetInt("number_time_play_game"));
        world.ClickAndSettle("Canvas/Home");
        world.Settle();
        world.ClickAndSettle("Canvas/Start");

        Assert.Equal([HomeScene.Name, ModeSelectScene.Name, HomeScene.Name, ModeSelectScene.Name], world.LoadedScenes);
        // The count is 2 after the first visit of Home and still 2 after the second: a launch
        // counts, a return does not.
        Assert.Equal(2, world.Prefs.GetInt("number_time_play_game"));
        Assert.Equal(1, adverts.Loads);
    }

    [Fact]
    public void Without_an_app_open_advert_the_cover_stays_for_the_wait_after_the_next_screen_is_ready()
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch().OpenFirstScene();
        var home = EngineObject.FindObjectOfType<HomeController>()!;

        // The map preload takes 1 s and the background load a frame; then the 5 s wait for the advert.
        world.Host.StepSeconds(5.5);
        // The preload ends after about 1 s and the 5 s wait at about 6 s, so 5.5 s is just short
        // of the end and the 7 s reached below is past it.
        Assert.False(home.isPreloadDone);
        world.Host.StepSeconds(1.5);

        Assert.True(home.isPreloadDone);
        Assert.False(home.isAdStepDone);
        Assert.Contains("On hide sceneloading", world.Log.All());
    }

    [Fact]
    public void An_app_open_advert_that_loads_during_the_preload_is_shown_and_ends_the_wait()
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch();
        var adverts = new SceneObject("AppOpenAdsManager").AddComponent<LoadingAppOpenAds>();
        Component.DontDestroyOnLoad(adverts);
        world.OpenFirstScene();

        // 2.5 s is past the 1 s preload but far short of the 6 s or so of a full wait, so a
        // finished preload here must come from the advert.
        world.Host.StepSeconds(2.5);

        Assert.Equal(1, adverts.Shown);
        Assert.True(EngineObject.FindObjectOfType<HomeController>()!.isPreloadDone);
    }

    [Fact]
    public void Start_pressed_before_the_background_load_goes_through_the_scene_controller_and_loads_once()
    {
        using var world = new TestWorld().WithStorage().WithPackage(ContentFiles.Assets).AfterFirstLaunch().OpenFirstScene();

        // Called with no settle after the scene opens, so the background load has not had its time
        // yet. One ModeSelectScene in the list shows that the two ways in do not both load it.
        EngineObject.FindObjectOfType<HomeController>()!.EnterGame();
        world.Settle();

        Assert.Equal([HomeScene.Name, ModeSelectScene.Name], world.LoadedScenes);
        Assert.Empty(world.Log.Messages(LogLevel.Error));
    }

    private sealed class LoadingAppOpenAds : AppOpenAdsManager
    {
        public int Shown { get; private set; }

        public int Loads { get; private set; }

        public override void AppOpen_LoadAds(Action? loadCb)
        {
            // The callback runs inside the call, so the caller hears of the loaded advert before
            // this method returns.
            Loads++;
            loadCb?.Invoke();
        }

        public override void AppOpen_ShowAdIfAvailable(bool checkPacing) => Shown++;
    }
}
