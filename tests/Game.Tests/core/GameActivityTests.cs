/*
 * Checks what each kind of activity hands to achievement code: the condition type, the data inside
 * it and whether it may be dropped when unhandled. The activities are built over one shared record
 * and one shared action event, so the tests can compare by reference instead of by content.
 */
using Quorvane.Achievements;
using Quorvane.Core;

namespace Quorvane.Game.Tests.Core;

public class GameActivityTests
{
    private static readonly GamePlayRecord Record = new();
    private static readonly ActionEvent Jump = new() { eventId = "jump" };

    /// <summary>
    /// Builds new activities on each read, but over the same static data. Only the game over row
    /// expects removal when unhandled.
    /// </summary>
    public static TheoryData<GameActivity, Type, bool> Kinds => new()
    {
        { new GameCompletedActivity(Record), typeof(GameResultCondition), false },
        { new GameOverActivity(Record), typeof(GameResultCondition), true },
        { new ChallengePlayActivity(Record), typeof(PlayingSongCondition), false },
        { new ChallengeEventActivity(new NoChallenge(), Record), typeof(ChallengeResultCondition), false },
        { new ActionEventActivity(Jump), typeof(ActionEventCondition), false },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_call_builds_a_new_condition_over_the_same_data(GameActivity activity, Type conditionType, bool removedWhenUnhandled)
    {
        var first = activity.GetCondition();
        var second = activity.GetCondition();

        Assert.IsType(conditionType, first);
        Assert.NotSame(first, second);
        Assert.Equal(removedWhenUnhandled, activity.RemoveWhenUnhandled);
        // The conditions are separate objects, yet both must point to the same record or event, so
        // copying the data would fail here.
        Assert.Same(HeldData(first), HeldData(second));
    }

    [Fact]
    public void Ids_are_fresh_lower_case_guids()
    {
        var a = new GameCompletedActivity(Record).Id;
        var b = new GameCompletedActivity(Record).Id;

        Assert.NotEqual(a, b);
        // The pattern accepts the hyphenated form without braces, and upper-case hex digits would
        // fail it.
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", a);
    }

    [Fact]
    public void The_challenge_event_condition_holds_the_record_and_the_challenge()
    {
        var challenge = new NoChallenge();
        var condition = (ChallengeResultCondition)new ChallengeEventActivity(challenge, Record).GetCondition();

        // Compared by reference, as equal content in another record or challenge would not do.
        Assert.Same(Record, condition.MatchRecord);
        Assert.Same(challenge, condition.Challenge);
    }

    [Fact]
    public void An_empty_playing_condition_holds_a_fresh_completed_record()
    {
        var record = PlayingSongCondition.CreateEmpty().MatchRecord;

        Assert.True(record.IsCompleted);
        // One sum covers the score and the four hit counters of the new record.
        Assert.Equal(0, record.Score + record.PerfectCount + record.GoodCount + record.CoolCount + record.MissCount);
    }

    /// <summary>
    /// Gives the object a condition was built on: the record for three of the types and the event
    /// for the fourth. Another condition type needs its own case here, or the theory throws.
    /// </summary>
    private static object HeldData(IAchievementCondition condition) => condition switch
    {
        GameResultCondition result => result.MatchRecord,
        PlayingSongCondition playing => playing.MatchRecord,
        ChallengeResultCondition challenge => challenge.MatchRecord,
        ActionEventCondition action => action.ActionEvent,
        _ => throw new ArgumentOutOfRangeException(nameof(condition)),
    };

    /// <summary>
    /// A plain argument for the constructor; its answers play no part in these tests.
    /// </summary>
    private sealed class NoChallenge : IChallenge
    {
        public bool IsBroke(GamePlayRecord record) => false;

        public bool Check(IGameActivity activity) => false;
    }
}
