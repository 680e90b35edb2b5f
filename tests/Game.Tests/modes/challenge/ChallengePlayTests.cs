/*
 * Plays whole challenge songs and follows each outcome from the play scene to the stored flags,
 * the result panels and the road map. Most tests make a goal on a first node with a second node
 * behind it, open the play through OpenChallengePlay, step until the song is playing and run it to
 * the end they need. The goal's filters and the chosen song decide that end: a loose goal is won,
 * an impossible score is lost at the end, a miss limit breaks during play, and a losable song ends
 * in a game over. The lock of the second node shows whether the goal counted as got over.
 */
using Quorvane.Achievements;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Modes.Challenge;
using Quorvane.Play;
using Quorvane.Scenes;
using static Quorvane.Game.Tests.Modes.Challenge.RoadMaps;

namespace Quorvane.Game.Tests.Modes.Challenge;

/// <summary>Goals played headless in "GameChallenge" to a win, a loss, a broken end and a game over.</summary>
public class ChallengePlayTests
{
    /// <summary>Its opponent deals no damage, and as the first song of its list it cannot be lost.</summary>
    private const string Harmless = "tutorial";

    /// <summary>
    /// A song whose opponent can win when no notes are pressed, for the tests that need a game
    /// over.
    /// </summary>
    private const string Losable = "overclock";

    /// <summary>
    /// The second node follows the first, so its lock opens once the given goal is got over; its
    /// own goal serves merely to fill it.
    /// </summary>
    private static (GeneralChallenge Start, GeneralChallenge Next) TwoNodes(ChallengeAchievement goal)
    {
        var next = Node("next", Goal("later", Harmless));
        return (Node("start", goal).Then(next), next);
    }

    /// <summary>
    /// Steps until the song leaves the PLAYING state, with or without pressing its notes. The keys
    /// for a frame have to be set before that frame is stepped, and the three steps at the end give
    /// the result panel time to open.
    /// </summary>
    private static void PlayToTheEnd(TestWorld world, bool pressNotes)
    {
        world.StepUntilPlaying();
        var keys = new LaneKeyPlayer(world.Host, world.Game);
        while (world.Game.gameState == GameState.PLAYING)
        {
            if (pressNotes)
                keys.BeforeFrame();
            world.Host.Step();
        }
        world.Host.Step(3);
    }

    /// <summary>
    /// The key joins the node and the goal, for example ChallengeStorage_GetOver_start_win, so the
    /// same goal on another node would have a flag of its own.
    /// </summary>
    private static int GotOver(TestWorld world, string node, string goal) => world.Prefs.GetInt("ChallengeStorage_GetOver_" + node + "_" + goal);

    /// <summary>
    /// Set in addition to the other flag when an advert got the goal over, which lets the road map
    /// tell a bypass from a win.
    /// </summary>
    private static int ByAdvert(TestWorld world, string node, string goal) => world.Prefs.GetInt("ChallengeStorage_GetOverByAds_" + node + "_" + goal);

    [Fact]
    public void The_challenge_handler_registers_before_the_controller_and_the_live_line()
    {
        using var world = new TestWorld().WithStorage();
        var (start, _) = TwoNodes(Goal("goal", Harmless));
        world.WithRoadMap(Of(start), Harmless).OpenChallengePlay(start, start.challengeAchievements[0]);
        world.Host.Step();

        var order = world.Log.All().Where(line => line.StartsWith("REGISTER HANDLER: Challenge", StringComparison.Ordinal)).ToList();
        // Cuts the type name out of each log line, from the end of the prefix up to the first
        // comma, so the check is on the order of registration and not on the rest of the line.
        Assert.Equal(new[] { "ChallengeEventHandler", "ChallengeGameController", "ChallengeGameLiveUpdate" },
            order.Select(line => line["REGISTER HANDLER: ".Length..line.IndexOf(',', StringComparison.Ordinal)]));
    }

    [Fact]
    public void A_met_goal_is_won_stored_before_the_panel_opens_and_opens_the_next_node_after_a_restart()
    {
        using var world = new TestWorld().WithStorage();
        var goal = Goal("win", Harmless, new ScoreFilter { score = 0, compareModes = CompareMode.MORE_THAN }, new MissFilter { totalMiss = 1 },
            new NoneVolatineCountableFilter { count = 1, targets = new BaseAchievementFilter[] { new MaxTopPercentFilter() } });
        var (start, next) = TwoNodes(goal);
        var game = world.WithRoadMap(Of(start), Harmless).OpenChallengePlay(start, goal);
        world.Host.Step();
        var live = EngineObject.FindObjectOfType<ChallengeGameLiveUpdate>()!.txtChallengeGameInformation!;
        // Before the first note the score is 0, which is not above 0, so that line is red; no
        // misses is below 1 and green. The counting filter adds no live line.
        Assert.Equal("<color=#FF0000>Score > 0: 0</color>\n<color=#00FF00>Miss < 1: 0</color>", live.Value);

        world.StepUntilPlaying();
        var keys = new LaneKeyPlayer(world.Host, world.Game);
        var seen = new HashSet<string>();
        while (world.Game.gameState == GameState.PLAYING)
        {
            keys.BeforeFrame();
            world.Host.Step();
            // The first 22 characters are the 15 of the colour tag and the 7 of "Score >", so the
            // set gathers the colours that the line has had and not every score.
            seen.Add(live.Value[..22]);
        }
        world.Host.Step(3);

        Assert.Contains("<color=#00FF00>Score >", seen);
        var result = game.challengeGameResult!;
        Assert.True(result.SceneObject.ActiveSelf);
        Assert.False(game.challengeBrokenGameResult!.SceneObject.ActiveSelf);
        Assert.Equal("<color=#00FF00>WIN</color>", result.txtGameResult!.Value);
        // The score reached is not fixed by the test, so the text is compared up to the number and
        // then from the line after it.
        Assert.StartsWith("- <color=#00FF00>Score > 0: ", result.txtResult!.Value, StringComparison.Ordinal);
        Assert.EndsWith("\n- <color=#00FF00>Miss < 1: 0</color>", result.txtResult.Value, StringComparison.Ordinal);
        Assert.Equal((true, true, false, false), (result.btnHome!.ActiveSelf, result.btnNext!.ActiveSelf, result.btnReplay!.ActiveSelf, result.btnUnlockAndNext!.ActiveSelf));
        Assert.Equal((1, 0), (GotOver(world, "start", "win"), ByAdvert(world, "start", "win")));
        Assert.Equal(1, world.Prefs.GetInt("AchievementCounterKey_win"));

        // Restarting before going home means that the open second node must come from what was
        // stored when the song ended, not from anything kept in memory.
        world.Restart();
        result.OnClickBtnHome();
        Assert.True(world.Host.StepUntil(() => SceneManager.ActiveSceneName == ChallengeScene.Name, 600), "home did not lead to the road map");
        world.Host.Step(2);
        Assert.False(next.Locked);
    }

    [Fact]
    public void A_missed_goal_loses_and_its_advert_gets_it_over_opens_the_road_map_and_then_asks_an_advert_before_a_replay()
    {
        using var world = new TestWorld().WithStorage().WithAdverts();
        // A billion points are out of reach, yet falling short does not break the goal during
        // play, so the song runs to its end and is lost there.
        var goal = Goal("lose", Harmless, new ScoreFilter { score = 1_000_000_000, compareModes = CompareMode.MORE_THAN });
        var (start, next) = TwoNodes(goal);
        var game = world.WithRoadMap(Of(start), Harmless).OpenChallengePlay(start, goal);

        PlayToTheEnd(world, pressNotes: false);

        var result = game.challengeGameResult!;
        Assert.Equal("<color=#FF0000>LOSE</color>", result.txtGameResult!.Value);
        Assert.Equal((false, true, true), (result.btnNext!.ActiveSelf, result.btnReplay!.ActiveSelf, result.btnUnlockAndNext!.ActiveSelf));
        Assert.Equal(0, GotOver(world, "start", "lose"));
        // The last part of the event tells where the goal failed: "endGame" here, "playing" when
        // it breaks during the song.
        Assert.Contains(world.Log.All(), line => line.Contains(AnalyticsLine.Design("IChallengeEvent:OnBrokeChallenge:start:lose:endGame"), StringComparison.Ordinal));

        // The click asks for the advert and WatchAdvert completes it, so the flags are read after
        // both and after the steps that let the road map open.
        result.OnClickBtnUnlockAndNext();
        world.Host.Step(2);
        world.WatchAdvert();
        world.Host.Step(2);

        Assert.Equal((1, 1), (GotOver(world, "start", "lose"), ByAdvert(world, "start", "lose")));
        var roadMap = result.challengeController!;
        Assert.True(roadMap.SceneObject.ActiveInHierarchy);
        Assert.False(next.Locked);
        var row = roadMap.rootContainer!.SceneObject.GetComponentsInChildren<ChallengeAchievementItemController>().First(r => r.Goal == goal);
        // A goal got over by advert shows the bypass icon and not the collected one, though both
        // kinds open the next node.
        Assert.Equal((true, false), (row.byPassIcon!.ActiveSelf, row.collectedIcon!.ActiveSelf));
        Assert.Contains(world.Log.All(), line => line.Contains(AnalyticsLine.Design("IChallengeEvent:OnWatchAdsToGetOver:start:lose"), StringComparison.Ordinal));

        var detail = roadMap.challengeAchievementDetail!;
        row.OnClick();
        Assert.True(detail.adsIcon!.ActiveSelf);
        // Puts another goal in place as the playing one, so the checks below can show that the
        // clicked goal takes over after the advert and not at the click.
        BaseChallenge.PlayingChallenge!.SetPlaying(Goal("other", Harmless));
        // Lets the quiet time after the last reward run out, with a second to spare, so that the
        // next request can show an advert.
        world.Host.StepSeconds(Quorvane.Ads.AdsManager.RewardQuietSeconds + 1);
        detail.OnPlayButtonClicked();
        world.Host.Step(3);
        Assert.Contains("REQUIRE ADS!!!", world.Log.All());
        Assert.Contains(world.Log.All(), line => line.Contains(AnalyticsLine.Design("IChallengeEvent:OnWatchAdsToPlay:start:lose"), StringComparison.Ordinal));
        Assert.NotNull(world.AdvertPanel);
        Assert.NotSame(goal, BaseChallenge.PlayingChallengeAchievement);

        world.WatchAdvert();
        world.Host.Step(3);
        Assert.Same(goal, BaseChallenge.PlayingChallengeAchievement);
        // The scene may hold a controller already, so a replay is recognised by a controller that
        // is not the first one.
        Assert.True(world.Host.StepUntil(() => GameController.THIS is ChallengeGameController replay && replay != game, 600), "the goal was not played again");
    }

    [Fact]
    public void A_goal_broken_during_play_pauses_the_game_and_opens_the_broken_panel_whose_replay_plays_it_again()
    {
        using var world = new TestWorld().WithStorage();
        // Fewer than 1 miss allowed means that the first missed note breaks the goal.
        var goal = Goal("clean", Harmless, new MissFilter { totalMiss = 1 });
        var (start, _) = TwoNodes(goal);
        var game = world.WithRoadMap(Of(start), Harmless).OpenChallengePlay(start, goal);
        world.StepUntilPlaying();

        // No keys are pressed, so a miss is bound to come; the limit of 3600 steps keeps a failure
        // from hanging the test.
        Assert.True(world.Host.StepUntil(() => game.missCount > 0, 60 * 60), "no note was missed");
        world.Host.Step(3);

        var broken = game.challengeBrokenGameResult!;
        Assert.True(broken.SceneObject.ActiveSelf);
        Assert.Equal(GameState.PAUSE, game.gameState);
        Assert.StartsWith("<color=#FF0000>Miss < 1: ", broken.txtContent!.Value, StringComparison.Ordinal);
        Assert.True(broken.btnUnlockWithAds!.SceneObject.ActiveSelf);
        Assert.Contains("Broke Challenge!!!", world.Log.All());
        Assert.Contains(world.Log.All(), line => line.Contains(AnalyticsLine.Design("IChallengeEvent:OnBrokeChallenge:start:clean:playing"), StringComparison.Ordinal));
        Assert.Equal(0, GotOver(world, "start", "clean"));
        // The pause has to last: two seconds later the song must not have gone on behind the
        // panel.
        world.Host.StepSeconds(2);
        Assert.Equal(GameState.PAUSE, game.gameState);

        // The world has no adverts here, so the request fails: neither flag changes and the panel
        // stays open for the player to choose again.
        broken.OnUnlockByAdsButtonClicked();
        world.Host.Step(3);
        Assert.Contains("No ads avaiable now", world.Log.All());
        Assert.Equal((0, 0), (GotOver(world, "start", "clean"), ByAdvert(world, "start", "clean")));
        Assert.True(broken.SceneObject.ActiveSelf);

        broken.OnClickBtnReplay();
        Assert.True(world.Host.StepUntil(() => GameController.THIS is ChallengeGameController other && other != game, 600), "the replay did not reload the play");
        Assert.Same(goal, BaseChallenge.PlayingChallengeAchievement);
    }

    [Fact]
    public void A_game_over_during_a_challenge_changes_no_flag_and_opens_no_challenge_panel()
    {
        using var world = new TestWorld().WithStorage();
        // The miss limit is set so high that the goal cannot break before the opponent wins, which
        // leaves the game over as the way the song ends.
        var goal = Goal("survive", Losable, new MissFilter { totalMiss = 100_000 });
        var (start, next) = TwoNodes(goal);
        // The losable song is listed second, because the first song of a list cannot be lost.
        var game = world.WithRoadMap(Of(start), Harmless, Losable).OpenChallengePlay(start, goal);
        world.StepUntilPlaying();

        Assert.True(world.Host.StepUntil(() => game.gameState == GameState.GAME_OVER, 60 * 60), "the song was not lost");
        world.Host.Step(3);

        Assert.False(game.challengeGameResult!.SceneObject.ActiveSelf);
        Assert.False(game.challengeBrokenGameResult!.SceneObject.ActiveSelf);
        Assert.Equal((0, 0), (GotOver(world, "start", "survive"), ByAdvert(world, "start", "survive")));
        // A game over is neither a win nor a broken goal, so no challenge event is logged and the
        // second node stays locked.
        Assert.DoesNotContain(world.Log.All(), line => line.Contains("IChallengeEvent:", StringComparison.Ordinal));
        Assert.True(next.Locked);
    }

    [Fact]
    public void The_game_over_screen_s_replay_during_a_challenge_loads_the_challenge_scene_again()
    {
        using var world = new TestWorld().WithStorage();
        var goal = Goal("survive", Losable, new MissFilter { totalMiss = 100_000 });
        var (start, _) = TwoNodes(goal);
        var game = world.WithRoadMap(Of(start), Harmless, Losable).OpenChallengePlay(start, goal);
        world.StepUntilPlaying();
        Assert.True(world.Host.StepUntil(() => game.gameState == GameState.GAME_OVER, 60 * 60), "the song was not lost");
        world.Host.Step(3);

        game.gameUI!.OnBtnReplayClick();
        world.Host.StepSeconds(2);

        // After two seconds the load may be pending or finished, so the scene is taken from the
        // pending load if there is one and otherwise from the active scene.
        Assert.Equal(Quorvane.Menus.SceneController.SCENE_GAME_CHALLENGE, game.pendingSceneLoad?.SceneName ?? SceneManager.ActiveSceneName);
    }
}
