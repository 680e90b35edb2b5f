/*
 * Starts a song from three places, a song row, a story week and a challenge goal, with the network
 * check switched on, once with an address that answers and once with one that does not. The
 * scripted backend is attached to the world in the constructor, and a NetworkConnectionStatus
 * added to the scene does the checking. The check runs over real time, so the tests step the host
 * until either the play scene or the refusal toast appears, then assert which one it was.
 */
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Game.Tests.Catalogue.Backend;
using Quorvane.Menus;
using Quorvane.Modes.Challenge;
using Quorvane.Scenes;
using static Quorvane.Game.Tests.Modes.Challenge.RoadMaps;

namespace Quorvane.Game.Tests.Menus;

/// <summary>With the network check on, a song row, a story week or a challenge goal starts its song only once the check address answers.</summary>
public sealed class SongStartNetworkTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();
    private readonly ScriptedBackend backend = new();

    /// <summary>
    /// Field initializers run before the constructor body, so the world already exists when the
    /// backend is attached to it.
    /// </summary>
    public SongStartNetworkTests() => backend.Use(world);

    public void Dispose()
    {
        // Released in the reverse order of setup: the backend is attached to the world, so it goes
        // first.
        backend.Dispose();
        world.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_song_starts_only_when_the_network_answers_and_otherwise_the_player_is_told(bool reachable)
    {
        GameConstants.CHECK_NETWORK_FOR_STORY = 1;
        backend.Reply(200, "{}");
        world.OpenSongList();
        var status = new SceneObject("network").AddComponent<NetworkConnectionStatus>();
        // Only the address is changed, to one where nothing answers; the rest of the start is the
        // same in both rows.
        if (!reachable)
            status.checkNetworkURL = ScriptedBackend.DownRoot() + "/";
        world.Host.Step();

        world.ClickOn(world.SongRow("tutorial").Transform.Find("UnlockGroup/Play")!.SceneObject);
        // Waiting for either outcome lets a wrong one fail at the assertions below, instead of
        // running to the deadline.
        WallDeadline.StepUntil(world.Host, () => world.LoadedScenes.Contains(SceneController.SCENE_GAME)
            || world.Toasts().Contains("Network is not available, please try again later!"));

        Assert.Equal(reachable, world.LoadedScenes.Contains(SceneController.SCENE_GAME));
        Assert.Equal(!reachable, world.Toasts().Contains("Network is not available, please try again later!"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_story_week_starts_only_when_the_network_answers_and_otherwise_the_screen_stays_usable(bool reachable)
    {
        backend.Reply(200, "{}");
        world.WithPackage(ContentFiles.Assets).AfterFirstLaunch().OpenFirstScene();
        // Set after the first scene has opened and before the week is started, the moment at which
        // the switch matters.
        GameConstants.CHECK_NETWORK_FOR_STORY = 1;
        world.OpenWeekPanel();
        var status = new SceneObject("network").AddComponent<NetworkConnectionStatus>();
        if (!reachable)
            status.checkNetworkURL = ScriptedBackend.DownRoot() + "/";
        world.Host.Step();

        world.Click("Canvas/WeekPanel/Panel/StartWeek");
        // Straight after the click the menu must still be active, which shows that the start waits
        // for the answer.
        Assert.Equal(ModeSelectScene.Name, SceneManager.ActiveSceneName);
        WallDeadline.StepUntil(world.Host, () => SceneManager.ActiveSceneName == GameScene.Name
            || world.Toasts().Contains(NetworkConnectionStatus.NoNetworkToast));

        Assert.Equal(reachable, SceneManager.ActiveSceneName == GameScene.Name);
        Assert.Equal(!reachable, world.Toasts().Contains(NetworkConnectionStatus.NoNetworkToast));
        // After a refusal the isStarting flag must be down again, or the screen would go on
        // treating a start as under way and the week could not be retried.
        if (reachable)
            Assert.False(world.Selection.IsTryWeek);
        else
            Assert.False(ModeSelectController().isStarting);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_challenge_goal_starts_only_when_the_network_answers_and_otherwise_the_player_is_told(bool reachable)
    {
        // Challenge goals have a switch of their own, apart from the one for story and song rows.
        GameConstants.NETWORK_CHECK_BEFORE_PLAY = 1;
        var goal = Goal("first", "tutorial");
        var start = Node("start", goal);
        var detail = world.WithRoadMap(Of(start), "tutorial").OpenRoadMap().challengeAchievementDetail!;
        var status = new SceneObject("network").AddComponent<NetworkConnectionStatus>();
        if (!reachable)
            status.checkNetworkURL = ScriptedBackend.DownRoot() + "/";
        world.Host.Step();

        detail.Show(start, goal);
        detail.OnPlayButtonClicked();
        WallDeadline.StepUntil(world.Host, () => SceneManager.ActiveSceneName == GameChallengeScene.Name
            || world.Toasts().Contains(NetworkConnectionStatus.NoNetworkToast));

        Assert.Equal(reachable, SceneManager.ActiveSceneName == GameChallengeScene.Name);
        Assert.Equal(!reachable, world.Toasts().Contains(NetworkConnectionStatus.NoNetworkToast));
        // Holds in both rows: the goal is recorded as the one being played even when the network
        // check refuses the start.
        Assert.Same(goal, BaseChallenge.PlayingChallengeAchievement);
    }

    /// <summary>
    /// Single throws if there is no controller or more than one, so a leftover screen would show up
    /// here.
    /// </summary>
    private static ModeSelectController ModeSelectController() =>
        EngineObject.FindObjectsOfType<ModeSelectController>().Single();
}
