/*
 * Starts a goal from its detail panel on the road map while the network check is switched on, once
 * with an address that answers and once with one that does not. The click sends the request, and
 * the world is stepped until either the challenge scene opens or the toast about the missing
 * network appears. The backend is tied to the world in the constructor, before a test opens
 * anything.
 */
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Game.Tests.Catalogue.Backend;
using Quorvane.Modes.Challenge;
using Quorvane.Scenes;
using static Quorvane.Game.Tests.Modes.Challenge.RoadMaps;

namespace Quorvane.Game.Tests.Modes.Challenge;

/// <summary>With the challenge's network check on, a goal's song starts only once the check address answers.</summary>
public sealed class ChallengeNetworkCheckTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();
    private readonly ScriptedBackend backend = new();

    public ChallengeNetworkCheckTests() => backend.Use(world);

    public void Dispose()
    {
        // The backend goes first, while the world it was attached to still exists.
        backend.Dispose();
        world.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_goal_starts_only_when_the_network_answers_and_otherwise_the_player_is_told(bool reachable)
    {
        GameConstants.NETWORK_CHECK_BEFORE_PLAY = 1;
        var goal = Goal("first", "tutorial");
        var start = Node("start", goal);
        var detail = world.WithRoadMap(Of(start), "tutorial").OpenRoadMap().challengeAchievementDetail!;
        var status = new SceneObject("network").AddComponent<NetworkConnectionStatus>();
        // In the failing case the check is pointed at a root that is down; otherwise the status
        // keeps the address it already has.
        if (!reachable)
            status.checkNetworkURL = ScriptedBackend.DownRoot() + "/";
        world.Host.Step();

        detail.Show(start, goal);
        detail.OnPlayButtonClicked();
        // A request over the network takes real time and no fixed number of frames, so the wait
        // ends with either outcome and the checks below tell which one it was.
        WallDeadline.StepUntil(world.Host, () => SceneManager.ActiveSceneName == GameChallengeScene.Name
            || world.Toasts().Contains(NetworkConnectionStatus.NoNetworkToast));

        Assert.Equal(reachable, SceneManager.ActiveSceneName == GameChallengeScene.Name);
        Assert.Equal(!reachable, world.Toasts().Contains(NetworkConnectionStatus.NoNetworkToast));
        // The goal becomes the playing one in both cases, so this alone does not mean that its
        // song has started.
        Assert.Same(goal, BaseChallenge.PlayingChallengeAchievement);
    }
}
