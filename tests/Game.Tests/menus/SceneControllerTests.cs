using Quorvane.Ads;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Platform;

namespace Quorvane.Game.Tests.Menus;

public class SceneControllerTests
{
    [Fact]
    public void A_scene_change_shows_the_loading_screen_waits_and_ignores_a_second_request()
    {
        using var world = new TestWorld().WithStorage();
        var host = world.Host;
        var opened = new List<string>();
        SceneManager.Register("A", () => opened.Add("A"));
        SceneManager.Register("B", () => opened.Add("B"));
        var controller = new SceneObject("Controller").AddComponent<SceneController>();
        var loading = SceneLoading.Instance;
        loading.bg = new SceneObject("Bg", loading.Transform);
        // Hidden by hand first, so finding it active later shows that the load turned it on.
        loading.bg.SetActive(false);

        controller.LoadScene("A");
        // "B" is registered as well, so its absence from the opened list means the request was
        // dropped while "A" was loading, not that the name was unknown.
        controller.LoadScene("B");
        host.Step();
        Assert.True(loading.bg.ActiveSelf);
        Assert.Empty(opened);
        // The margin of 0.1 seconds is counted from the controller's own delay, so the test still
        // holds if that delay changes.
        host.StepSeconds(controller.delayLoadingTime + 0.1);

        Assert.Equal(new[] { "A" }, opened);
        Assert.Equal("A", SceneManager.ActiveSceneName);
    }

    /// <summary>
    /// The threshold is two games: 0 and 1 never ask, 2 and 5 ask once. With (2, true) the advert
    /// is showing, so the scene stays shut until Close. With (2, false) the request is answered
    /// with "not shown" and the scene opens without a wait.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0, true)]
    [InlineData(1, true, 0, true)]
    [InlineData(2, false, 1, true)]
    [InlineData(5, false, 1, true)]
    [InlineData(2, true, 1, false)]
    public void From_the_remote_count_of_games_on_a_scene_change_asks_for_an_interstitial_and_waits_for_it_to_close(
        int gamesPlayed, bool advertReady, int asked, bool opensAtOnce)
    {
        using var world = new TestWorld().WithStorage();
        PlayStatsPrefs.SetGamePlayCount(gamesPlayed);
        // In the rows for 0 and 1 games the advert is made unready too, so nothing is left to
        // close there.
        var adverts = new ScriptedAdverts { ready = advertReady && gamesPlayed >= 2 };
        AdsManager.ins = adverts;
        var opened = false;
        SceneManager.Register("Next", () => opened = true);
        var controller = new SceneObject("Controller").AddComponent<SceneController>();

        controller.LoadScene("Next");
        world.Host.StepSeconds(controller.delayLoadingTime + 0.1);

        Assert.Equal(asked, adverts.Asked);
        Assert.Equal(opensAtOnce, opened);
        // Does nothing in the rows that stored no close callback, which lets one ending serve them
        // all: the scene is open at last in each row.
        adverts.Close();
        world.Host.Step(2);
        Assert.True(opened);
    }

    [Fact]
    public void A_story_song_in_the_package_takes_the_difficulty_and_the_selection_then_opens_its_play_scene()
    {
        using var world = new TestWorld().WithStorage().WithSelection("a", "b", "c");
        var opened = new List<string>();
        SceneManager.Register(SceneController.SCENE_GAME, () => opened.Add(SceneController.SCENE_GAME));
        var controller = new SceneObject("Controller").AddComponent<SceneController>();
        world.Selection.gameNoteDirection = NoteDirection.UP_TO_DOWN;

        // Both routines start before the host is stepped, so the second meets a start already
        // under way and must leave the selection alone.
        controller.StartRoutine(controller.StartSongScene(TestWorld.Song("b"), GameMode.FreePlay, Difficulty.hard, true));
        controller.StartRoutine(controller.StartSongScene(TestWorld.Song("c"), GameMode.FreePlay, Difficulty.easy, false));
        world.Host.StepSeconds(controller.delayLoadingTime + 0.1);

        Assert.Equal(new[] { SceneController.SCENE_GAME }, opened);
        // 1 is the position of "b" in a, b, c, counted from zero. Had the second start got
        // through, the values would be easy, 2 and false.
        Assert.Equal((Difficulty.hard, 1, true), (world.Selection.gameDifficultMode, world.Selection.currentSongId, world.Selection.isTryWeek));
    }

    [Fact]
    public void A_story_song_whose_pack_fails_leaves_the_player_on_the_screen_with_a_toast()
    {
        using var world = new TestWorld().WithStorage().WithSelection("a", "far");
        using var packs = new TempFolder();
        // The folder is empty, so the pack "week-far" cannot be found and its load fails.
        AssetPackServices.Current = new FolderAssetPackService(packs.Path);
        var played = false;
        SceneManager.Register(SceneController.SCENE_GAME, () => played = true);
        // The menu builds its own toast holder and controller, so loading it again yields fresh
        // ones. The assertions on the old and new controller below depend on this.
        SceneManager.Register("Menu", () =>
        {
            SceneObject.CreateUI("Toasts").AddComponent<ToastHolder>();
            new SceneObject("Controller").AddComponent<SceneController>();
        });
        SceneManager.LoadScene("Menu");
        world.Host.Step();
        var controller = Component.FindObjectOfType<SceneController>()!;

        StartFarSong(controller);
        world.Host.StepSeconds(controller.delayLoadingTime + 0.5);

        Assert.False(played);
        Assert.Equal("Menu", SceneManager.ActiveSceneName);
        Assert.Contains("This song is load from server far", world.Log.All());
        Assert.Contains("Load asset fail, please try again!", Component.FindObjectsOfType<Toast>().Select(toast => toast.infoText));
        // The old controller is gone and another one exists, which shows that the menu was loaded
        // afresh and not merely left open.
        Assert.False(controller.IsAlive);
        Assert.NotNull(Component.FindObjectOfType<SceneController>());
    }

    [Fact]
    public void A_story_song_outside_the_package_shows_its_pack_download_then_opens_its_play_scene()
    {
        using var world = new TestWorld().WithStorage().WithSelection("a", "far");
        using var packs = new TempFolder();
        // An empty directory of the pack's name is enough for the folder service to deliver it;
        // the failing test differs by leaving it out.
        Directory.CreateDirectory(Path.Combine(packs.Path, "week-far"));
        // Delivery is spread over 30 frames, so the pack is still on its way when the loading
        // delay ends and the download text can be observed.
        AssetPackServices.Current = new FolderAssetPackService(packs.Path, framesToDeliver: 30);
        var played = false;
        SceneManager.Register(SceneController.SCENE_GAME, () => played = true);
        var controller = new SceneObject("Controller").AddComponent<SceneController>();
        var loading = SceneLoading.Instance;

        StartFarSong(controller);
        world.Host.StepSeconds(controller.delayLoadingTime + 0.1);
        Assert.False(played);
        Assert.True(loading.isCustomText);
        // Only the beginning is compared, so any progress written after the dots is left open.
        Assert.StartsWith("Downloading data...", loading.loadingText!.Value, StringComparison.Ordinal);
        world.Host.StepSeconds(1);

        Assert.True(played);
        Assert.Equal(GameMode.StoryMode, world.Selection.gameMode);
    }

    [Theory]
    [InlineData("Menu", false)]
    [InlineData(SceneController.SCENE_GAME, true)]
    public void A_menu_scene_refreshes_the_song_list_when_the_selection_asks_but_the_play_scene_does_not(string scene,
        bool stillAsked)
    {
        using var world = new TestWorld().WithStorage().WithSelection("a");
        world.Selection.needUpdateListSong = true;
        // The controller is created by the scene's own callback, so it comes to life as part of
        // the scene whose name decides whether the list is refreshed.
        SceneManager.Register(scene, () => new SceneObject("Controller").AddComponent<SceneController>());

        SceneManager.LoadScene(scene);
        world.Host.Step();

        Assert.Equal(stillAsked, world.Selection.needUpdateListSong);
        // A refresh here ends with an empty list, so the count falls from 1 to 0; in the play
        // scene the song "a" stays.
        Assert.Equal(stillAsked ? 1 : 0, world.Selection.listSong.Count);
    }

    /// <summary>Starts the story song "far", whose stage comes in the asset pack "week-far".</summary>
    private static void StartFarSong(SceneController controller)
    {
        var song = TestWorld.Song("far");
        // Marked as outside the package, the song makes the start fetch the pack named by weekId
        // before its scene opens.
        song.isIncludeInBuild = false;
        song.weekId = "week-far";
        controller.StartRoutine(controller.StartSongScene(song, GameMode.StoryMode, Difficulty.normal, false));
    }

    /// <summary>Adverts that are ready or not, and close when the test says.</summary>
    private sealed class ScriptedAdverts : AdsManager
    {
        public bool ready;
        private Action? closed;

        public int Asked { get; private set; }

        public override void ShowAdsAndLoading(bool isMain, Action<bool>? onShown, Action? onClosed)
        {
            Asked++;
            onShown?.Invoke(ready);
            // The close callback is kept only when an advert was shown. An unready advert answers
            // onShown with false and never reports a close, so the caller must not wait for one.
            if (ready)
                closed = onClosed;
        }

        public void Close() => closed?.Invoke();
    }
}
