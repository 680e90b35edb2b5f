/*
 * Checks the road map from its nodes to the drawn tree: a test builds nodes with Goal, Node, Then
 * and Of, opens the "Challenge" scene through the test world and reads the panels back from the
 * transforms. A single next node hangs directly under the panel it follows, while several hang
 * inside a "ChallengeFork" object under that panel, so the tests walk down one level at a time.
 * Got-over flags live in storage under the node's id and the goal's id, which is why each world is
 * made with storage, and why flags marked before OpenRoadMap already show in the first drawing.
 */
using Quorvane.Achievements;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Modes.Challenge;
using static Quorvane.Game.Tests.Modes.Challenge.RoadMaps;

namespace Quorvane.Game.Tests.Modes.Challenge;

/// <summary>The road map's nodes, their stored got-over flags, and the tree the "Challenge" scene draws of them.</summary>
public class RoadMapTests
{
    private const string Song = "tutorial";

    /// <summary>
    /// The transform must carry a panel: the result is not checked here, so a wrong transform fails
    /// at the caller's first use.
    /// </summary>
    private static ChallengeItemController Panel(Transform transform) => transform.SceneObject.GetComponent<ChallengeItemController>()!;

    /// <summary>
    /// Looks at direct children only and keeps their order, which for a fork is left to right.
    /// OfType drops the nulls that come from children without a panel, such as forks.
    /// </summary>
    private static List<ChallengeItemController> ChildPanels(Transform parent) =>
        Enumerable.Range(0, parent.ChildCount).Select(i => parent.GetChild(i).SceneObject.GetComponent<ChallengeItemController>())
            .OfType<ChallengeItemController>().ToList();

    /// <summary>
    /// Forks are told from other children by the start of their name, so anything may follow
    /// "ChallengeFork". Direct children only.
    /// </summary>
    private static List<Transform> ChildForks(Transform parent) =>
        Enumerable.Range(0, parent.ChildCount).Select(parent.GetChild).Where(child => child.SceneObject.Name.StartsWith("ChallengeFork", StringComparison.Ordinal)).ToList();

    [Fact]
    public void A_chain_of_three_is_three_nested_panels_with_only_the_first_playable()
    {
        using var world = new TestWorld().WithStorage();
        // Nodes are made last to first, because Then needs the following node to exist already.
        var third = Node("c3", Goal("g3", Song));
        var second = Node("c2", Goal("g2", Song)).Then(third);
        var first = Node("c1", Goal("g1", Song)).Then(second);
        var controller = world.WithRoadMap(Of(first), Song).OpenRoadMap();

        var one = Assert.Single(ChildPanels(controller.rootContainer!));
        var two = Assert.Single(ChildPanels(one.Transform));
        var three = Assert.Single(ChildPanels(two.Transform));
        Assert.Empty(ChildPanels(three.Transform));
        Assert.Equal(new[] { "c1", "c2", "c3" }, new[] { one, two, three }.Select(panel => panel.Id));
        // Only c1 has no node before it. c2 waits for c1 and c3 for c2, and nothing has been got
        // over in this fresh storage.
        Assert.Equal(new[] { false, true, true }, new[] { one, two, three }.Select(panel => panel.lockObject!.ActiveSelf));
        // The bottom part is shown only where a node follows, so the last panel hides it.
        Assert.Equal(new[] { true, true, false }, new[] { one, two, three }.Select(panel => panel.bottom!.ActiveSelf));
        // A panel with no neighbours hides both side connectors by an alpha of 0.0001, not by
        // switching them off.
        Assert.All(new[] { one, two, three }, panel => Assert.Equal((0.0001f, 0.0001f), (panel.left!.Color.A, panel.right!.Color.A)));
    }

    [Fact]
    public void A_fork_places_its_branches_side_by_side_with_their_connectors_and_each_branch_goes_on_under_its_panel()
    {
        using var world = new TestWorld().WithStorage();
        var after = Node("after-left", Goal("ga", Song));
        var twoMore = new[] { Node("deep-a", Goal("gd", Song)), Node("deep-b", Goal("ge", Song)) };
        var left = Node("left", Goal("gl", Song)).Then(after);
        var center = Node("center", Goal("gc", Song)).Then(twoMore);
        // A next list holding only nulls must count as no next node at all, although its length is
        // 2.
        var right = Node("right", Goal("gr", Song)).Then(null, null);
        // The null between left and center must take up no place: four entries give three panels.
        var start = Node("start", Goal("gs", Song)).Then(left, null, center, right);
        var controller = world.WithRoadMap(Of(start), Song).OpenRoadMap();

        var first = Assert.Single(ChildPanels(controller.rootContainer!));
        var fork = Assert.Single(ChildForks(first.Transform));
        var branches = ChildPanels(fork);
        Assert.Equal(new[] { "left", "center", "right" }, branches.Select(panel => panel.Id));
        Assert.Equal(new[] { "left", "center", "right" }, branches.Select(panel => panel.Side.Value));
        // Each pair is the alpha of the left and right connector. The outer side of the first and
        // last branch is faded out, and the center branch shows both.
        Assert.Equal(new[] { (0.0001f, 1f), (1f, 1f), (1f, 0.0001f) }, branches.Select(panel => (panel.left!.Color.A, panel.right!.Color.A)));
        Assert.Equal("after-left", Assert.Single(ChildPanels(branches[0].Transform)).Id);
        // The center branch has two next nodes, so it gets a fork of its own under its panel,
        // where the left branch with one next node gets a bare panel.
        var secondFork = Assert.Single(ChildForks(branches[1].Transform));
        Assert.Equal(new[] { "deep-a", "deep-b" }, ChildPanels(secondFork).Select(panel => panel.Id));
        // A deeper fork belongs to a branch's panel, never to the fork that holds the branch.
        Assert.Empty(ChildForks(fork));
        Assert.False(branches[2].bottom!.ActiveSelf);
        Assert.False(right.HasNextChallenge);
        // The fork must be at least as wide as its three branches, one GoalWidth each, for them to
        // fit side by side.
        Assert.True(fork.GetComponent<RectTransform>()!.SizeDelta.X >= 3 * Quorvane.Scenes.ChallengeTemplates.GoalWidth);
    }

    [Fact]
    public void Getting_over_one_goal_opens_every_next_node_and_the_flags_survive_a_restart()
    {
        using var world = new TestWorld().WithStorage();
        var goal = Goal("g1", Song);
        var other = Goal("g2", Song);
        var nextA = Node("a", Goal("ga", Song));
        var nextB = Node("b", Goal("gb", Song));
        var start = Node("start", goal, other).Then(nextA, nextB);
        var controller = world.WithRoadMap(Of(start), Song).OpenRoadMap();
        // Both must be locked to begin with, or finding them open later would prove nothing.
        Assert.True(nextA.Locked && nextB.Locked);

        // The goal is marked by advert first and by play second, so that the second mark has an
        // earlier one to replace.
        goal.MarkGotOverByAds(start.id);
        goal.MarkGotOver(start.id);
        world.Restart();
        // The tree is drawn anew after the restart, so the panels read below reflect the flags as
        // they are stored.
        controller.Show();
        world.Host.Step();

        // The storage key ends in the node's id and then the goal's id, here start and g1. Got
        // over by play reads 1 and the advert flag is back at 0.
        Assert.Equal((1, 0), (world.Prefs.GetInt("ChallengeStorage_GetOver_start_g1"), world.Prefs.GetInt("ChallengeStorage_GetOverByAds_start_g1")));
        // g2 is still not got over, so one of the two goals on the start node is enough to open
        // both nodes after it.
        Assert.Equal((false, false, false), (other.IsGotOver(start.id), nextA.Locked, nextB.Locked));
        // The root's first child is the panel of the start node, and its one fork holds a and b.
        Assert.All(ChildPanels(Assert.Single(ChildForks(Panel(controller.rootContainer!.GetChild(0)).Transform))), panel => Assert.False(panel.lockObject!.ActiveSelf));
    }

    [Fact]
    public void A_node_after_an_empty_node_stays_locked_unless_its_own_goals_were_got_over()
    {
        using var world = new TestWorld().WithStorage();
        var goal = Goal("g", Song);
        var behind = Node("behind", goal);
        // Built by hand because Node makes only GeneralChallenge nodes.
        var empty = new EmptyChallenge { id = "empty", challengeAchievements = new[] { Goal("e", Song) }, nextChallenges = new BaseChallenge?[] { behind } };
        var start = Node("start", Goal("s", Song)).Then(empty);
        // Writes the flag by the two ids, without a goal object, before the road map is opened.
        StorageServices.Instance.GetChallengeStore().SetGotOver("start", "s");
        var controller = world.WithRoadMap(Of(start), Song).OpenRoadMap();
        // The empty node opens because start was got over, but it does not pass that on: the node
        // behind it stays locked.
        Assert.False(empty.Locked);
        Assert.True(behind.Locked);
        Assert.False(empty.Check(new GameCompletedActivity(new GamePlayRecord())));

        // A got-over goal of its own unlocks a node whatever stands before it. The empty node in
        // front is unchanged here.
        goal.MarkGotOver("behind");
        Assert.False(behind.Locked);
        Assert.True(behind.IsGotOver);
        Assert.NotNull(controller);
    }

    [Fact]
    public void A_goal_row_marks_a_goal_got_over_by_play_or_by_advert_and_fades_one_not_got_over()
    {
        using var world = new TestWorld().WithStorage();
        var byPlay = Goal("play", Song);
        var byAdvert = Goal("advert", Song);
        var open = Goal("open", Song);
        var start = Node("start", byPlay, byAdvert, open);
        byPlay.MarkGotOver("start");
        byAdvert.MarkGotOverByAds("start");
        var controller = world.WithRoadMap(Of(start), Song).OpenRoadMap();

        var container = Panel(controller.rootContainer!.GetChild(0)).challengeAchievementContainer!;
        // Child 0 is the header, so the three goal rows are children 1 to 3.
        Assert.Equal("Header", container.GetChild(0).SceneObject.Name);
        var rows = Enumerable.Range(1, 3).Select(i => container.GetChild(i).SceneObject.GetComponent<ChallengeAchievementItemController>()!).ToList();
        Assert.Equal(new[] { "play", "advert", "open" }, rows.Select(row => row.Goal!.id));
        // Each pair is the icon for play and the icon for advert. At most one of them shows, and
        // an open goal shows neither.
        Assert.Equal(new[] { (true, false), (false, true), (false, false) }, rows.Select(row => (row.collectedIcon!.ActiveSelf, row.byPassIcon!.ActiveSelf)));
        Assert.Equal(new[] { 1f, 1f, 0.3f }, rows.Select(row => row.icon!.Color.A));
        // The goal's title is "open ~songName~", and the row puts the name of the song "tutorial"
        // in place of the marker.
        Assert.Equal("open First Steps", rows[2].txtTitle!.Value);
        Assert.NotNull(rows[0].icon!.Sprite);
    }

    [Fact]
    public void A_goal_row_opens_its_detail_with_the_title_and_every_filter_line()
    {
        using var world = new TestWorld().WithStorage();
        // MaxTopPercentFilter is given twice, once as the target of the counting filter and once
        // on its own. Its line must appear once only, as a nested target adds none to the
        // description.
        var goal = Goal("detail", Song, new MissFilter { totalMiss = 3 },
            new NoneVolatineCountableFilter { count = 3, targets = new BaseAchievementFilter[] { new MaxTopPercentFilter() } }, new MaxTopPercentFilter());
        var controller = world.WithRoadMap(Of(Node("start", goal)), Song).OpenRoadMap();
        // The road map has a single goal, so the row found can only be this one.
        var row = EngineObject.FindObjectOfType<ChallengeAchievementItemController>()!;

        row.OnClick();

        var detail = controller.challengeAchievementDetail!;
        Assert.True(detail.SceneObject.ActiveSelf);
        Assert.Equal("detail First Steps", detail.txtTitle!.Value);
        Assert.Equal("Miss <color=#FF0000><</color> 3\n3 times\nGet into 1% of top players", detail.txtDescription!.Value);
        Assert.False(detail.adsIcon!.ActiveSelf);
    }

    [Fact]
    public void The_goal_of_a_locked_node_is_not_started()
    {
        using var world = new TestWorld().WithStorage();
        var lockedGoal = Goal("later", Song);
        var later = Node("later", lockedGoal);
        var controller = world.WithRoadMap(Of(Node("start", Goal("first", Song)).Then(later)), Song).OpenRoadMap();
        var detail = controller.challengeAchievementDetail!;

        // The detail is opened directly rather than through a row, so the refusal tested is the
        // one behind the play button.
        detail.Show(later, lockedGoal);
        detail.OnPlayButtonClicked();
        // Gives a scene change time to happen. Checked at once, the scene name would look right
        // even with a load under way.
        world.Host.StepSeconds(2);

        Assert.Null(BaseChallenge.PlayingChallenge);
        Assert.Equal(Quorvane.Scenes.ChallengeScene.Name, SceneManager.ActiveSceneName);
        Assert.Contains("Challenge later is locked", world.Log.All());
    }

    [Fact]
    public void The_play_button_starts_the_goal_in_the_challenge_play_scene_with_the_playing_pair_set()
    {
        using var world = new TestWorld().WithStorage();
        var goal = Goal("first", Song);
        var start = Node("start", goal);
        var controller = world.WithRoadMap(Of(start), Song).OpenRoadMap();
        var detail = controller.challengeAchievementDetail!;

        detail.Show(start, goal);
        detail.OnPlayButtonClicked();
        // The playing pair is set by the click itself, before a frame is run, and so is there when
        // the play scene opens.
        Assert.Same(start, BaseChallenge.PlayingChallenge);
        Assert.Same(goal, BaseChallenge.PlayingChallengeAchievement);
        Assert.True(world.Host.StepUntil(() => SceneManager.ActiveSceneName == Quorvane.Scenes.GameChallengeScene.Name, 600));
        // The normal difficulty comes from the goal, as set in RoadMaps.Goal.
        Assert.Equal((Quorvane.Menus.GameMode.Challenge, Quorvane.Menus.Difficulty.normal), (Quorvane.Menus.LevelController.ins!.gameMode, Quorvane.Menus.LevelController.ins.gameDifficultMode));
        // Waited for separately, since the scene's name can be active before its controller is in
        // THIS.
        Assert.True(world.Host.StepUntil(() => Quorvane.Play.GameController.THIS is ChallengeGameController, 60));
    }
}
