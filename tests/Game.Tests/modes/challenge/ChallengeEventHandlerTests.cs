/*
 * Puts a ChallengeEventHandler alone in a world, pushes activities to the GameActivityCenter as a
 * game would, and steps the host so that they are handled. A finished play may get the goal over
 * and raise its counter; a record sent during play may break the goal and make the handler push a
 * ChallengeEventActivity in answer. The song id and mode of the record must match the goal being
 * played, or nothing happens. The last test leaves the handler out and checks the texts and
 * verdicts of a goal directly.
 */
using Quorvane.Achievements;
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Modes.Challenge;
using static Quorvane.Game.Tests.Modes.Challenge.RoadMaps;

namespace Quorvane.Game.Tests.Modes.Challenge;

/// <summary>The challenge handler on the bus, alone: what it stores and pushes for each activity.</summary>
public class ChallengeEventHandlerTests
{
    /// <summary>
    /// The defaults describe a flawless challenge play, so a test names just what differs.
    /// </summary>
    private static GamePlayRecord Record(string songId, GamePlayRecord.ModeKind mode = GamePlayRecord.ModeKind.Challenge, int miss = 0) =>
        new() { SongId = songId, Mode = mode, MissCount = miss };

    /// <summary>
    /// Sets up the goal "g" on node "n" for song s1, broken at 2 misses and with a counter that
    /// asks for 1 play. The goal is made the playing one before the handler is added, and the step
    /// lets the handler register before any activity is pushed. The caller has to dispose of the
    /// world.
    /// </summary>
    private static (TestWorld World, GeneralChallenge Node, ChallengeAchievement Goal) Playing()
    {
        var world = new TestWorld().WithStorage().WithSelection("s1", "s2");
        var goal = Goal("g", "s1", new MissFilter { totalMiss = 2 },
            new NoneVolatineCountableFilter { count = 1, targets = new BaseAchievementFilter[] { new MissFilter { totalMiss = 99 } } });
        var node = Node("n", goal);
        node.SetPlaying(goal);
        new SceneObject("handler").AddComponent<ChallengeEventHandler>();
        world.Host.Step();
        return (world, node, goal);
    }

    /// <summary>
    /// One case has the wrong song in the right mode, the other the right song in the wrong mode,
    /// so neither part of the match can be dropped unnoticed.
    /// </summary>
    public static TheoryData<string, GamePlayRecord.ModeKind> OtherPlays => new()
    {
        { "s2", GamePlayRecord.ModeKind.Challenge },
        { "s1", GamePlayRecord.ModeKind.FreePlay },
    };

    [Theory]
    [MemberData(nameof(OtherPlays))]
    public void A_play_of_another_song_or_mode_is_ignored(string songId, GamePlayRecord.ModeKind mode)
    {
        var (world, _, _) = Playing();
        // A variable that comes from taking a tuple apart cannot be declared with using, so this
        // second name makes sure the world is disposed of.
        using var _world = world;
        GameActivityCenter.Instance.PushActivity(new GameCompletedActivity(Record(songId, mode)));
        // Five misses are well over the limit of 2, so this record would break the goal if it were
        // not ignored.
        GameActivityCenter.Instance.PushActivity(new ChallengePlayActivity(Record(songId, mode, miss: 5)));
        world.Host.Step(3);

        Assert.Equal(0, world.Prefs.GetInt("ChallengeStorage_GetOver_n_g"));
        Assert.DoesNotContain(GameActivityCenter.Instance.PendingActivities, activity => activity is ChallengeEventActivity);
        Assert.Equal(0, world.Prefs.GetInt("AchievementCounterKey_g"));
    }

    [Fact]
    public void With_no_goal_being_played_nothing_is_handled()
    {
        using var world = new TestWorld().WithStorage().WithSelection("s1");
        new SceneObject("handler").AddComponent<ChallengeEventHandler>();
        world.Host.Step();
        GameActivityCenter.Instance.PushActivity(new ChallengePlayActivity(Record("s1", miss: 5)));
        world.Host.Step(2);
        // The activity has left the queue even though no goal was there to judge it; the log line
        // checked next would show that it had been handled.
        Assert.Empty(GameActivityCenter.Instance.PendingActivities);
        Assert.DoesNotContain(world.Log.All(), line => line.StartsWith("Handle OnPlayingChallengeSongActivity", StringComparison.Ordinal));
    }

    [Fact]
    public void Only_the_first_play_record_that_breaks_the_goal_pushes_a_broken_activity()
    {
        var (world, node, _) = Playing();
        using var _world = world;
        // One miss is still below 2, so two frames later nothing new waits on the bus.
        var record = Record("s1", miss: 1);
        GameActivityCenter.Instance.PushActivity(new ChallengePlayActivity(record));
        world.Host.Step(2);
        Assert.Empty(GameActivityCenter.Instance.PendingActivities);

        // The same record object goes on with its count raised to the limit: 2 is not less than 2,
        // so the goal breaks.
        record.MissCount = 2;
        GameActivityCenter.Instance.PushActivity(new ChallengePlayActivity(record));
        // One step and not two, because the test needs to find the activity that the handler
        // pushes while it is still pending.
        world.Host.Step();
        var broken = Assert.IsType<ChallengeEventActivity>(Assert.Single(GameActivityCenter.Instance.PendingActivities));
        Assert.Same(node, broken.Challenge);
        Assert.Same(record, broken.Record);
    }

    [Fact]
    public void A_finished_play_is_judged_once_so_asking_again_for_the_same_play_counts_nothing_more()
    {
        var (world, node, goal) = Playing();
        using var _world = world;
        var finished = new GameCompletedActivity(Record("s1"));
        GameActivityCenter.Instance.PushActivity(finished);
        world.Host.Step(2);

        // The handler has judged this activity during the steps. Asking the goal and the node
        // again must repeat the answer without raising the counter, which stays at 1.
        Assert.True(goal.Check(finished));
        Assert.True(node.Check(finished));
        Assert.Equal(1, world.Prefs.GetInt("AchievementCounterKey_g"));
        Assert.Equal((1, 0), (world.Prefs.GetInt("ChallengeStorage_GetOver_n_g"), world.Prefs.GetInt("ChallengeStorage_GetOverByAds_n_g")));
        // A game over does not meet a goal, even with no misses, and a null activity gives false
        // instead of an exception.
        Assert.False(goal.Check(new GameOverActivity(Record("s1"))));
        Assert.False(goal.Check(null));
    }

    [Fact]
    public void A_goal_writes_one_live_line_per_checker_and_an_end_line_beginning_with_a_dash_for_each()
    {
        using var world = new TestWorld().WithStorage().WithSelection("s1");
        // Of the three checkers the difficulty one writes no line, so the texts below have two
        // lines, in the order of the other checkers.
        var goal = Goal("g", "s1", new MissFilter { totalMiss = 2 }, DifficultyModeFilter.Hard, new AccuracyFilter { accuracy = 90, compareModes = CompareMode.MORE_THAN });
        var record = Record("s1", miss: 2);
        record.Accuracy = 95.5f;

        // Two misses fail "< 2" and turn red, while 95.5 passes "> 90" and stays green. The live
        // text puts percent signs after the accuracy figures; the end text leaves them out and
        // starts its lines with a dash.
        Assert.Equal("<color=#FF0000>Miss < 2: 2</color>\n<color=#00FF00>Accuracy > 90%: 95.5%</color>", goal.LiveUpdate(record));
        Assert.Equal("- <color=#FF0000>Miss < 2: 2</color>\n- <color=#00FF00>Accuracy > 90: 95.5</color>", goal.EndUpdate(new GameResultCondition(record)));
        Assert.True(goal.IsBroke(record));
        // A goal that has just the difficulty checker is not broken by this record and has an
        // empty live text.
        Assert.False(Goal("none", "s1", DifficultyModeFilter.Hard).IsBroke(record));
        Assert.Equal("", Goal("none", "s1", DifficultyModeFilter.Hard).LiveUpdate(record));
        Assert.Equal("s1", goal.SongId);
    }
}
