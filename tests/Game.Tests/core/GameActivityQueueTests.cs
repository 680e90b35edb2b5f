/*
 * Tests GameActivityQueue without a host, calling Dispatch by hand so that each call is one pass.
 * Activities are pushed, offered to the registered handlers and removed once handled; the tests
 * read the pending list, what the handlers received and the log. The log text is compared exactly
 * in many places, so rewording a message breaks tests.
 */
using Quorvane.Achievements;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Core;

public sealed class GameActivityQueueTests : IDisposable
{
    private readonly LogScope log = new();
    private readonly GameActivityQueue queue = new();
    private readonly GamePlayRecord record = new() { SongId = "s1" };

    public void Dispose() => log.Dispose();

    [Fact]
    public void Without_handlers_nothing_is_dispatched_until_one_registers()
    {
        var completed = new GameCompletedActivity(record);
        queue.PushActivity(completed);
        // Drops the lines written by the push, so the empty log below speaks for Dispatch alone.
        log.Capture.Clear();

        queue.Dispatch();
        queue.Dispatch();

        Assert.Empty(log.All());
        // A pass without handlers keeps the activity, so a handler that registers late still
        // receives it.
        Assert.Single(queue.Pending);

        var handler = new ResultHandler("h1");
        queue.Register(handler);
        queue.Dispatch();

        Assert.Same(completed, Assert.Single(handler.Received));
        Assert.Empty(queue.Pending);
    }

    [Fact]
    public void A_completed_game_reaches_every_listing_handler_in_registration_order()
    {
        // The handlers share this list, which turns their separate calls into one sequence to
        // compare.
        var journal = new List<string>();
        queue.Register(new ResultHandler("achievements", journal));
        queue.Register(new ChallengeHandler("challenge-events", journal));
        queue.Register(new ChallengeGameHandler("challenge-game", journal));
        queue.PushActivity(new GameCompletedActivity(record));
        log.Capture.Clear();

        queue.Dispatch();

        Assert.Equal(new[] { "achievements", "challenge-events", "challenge-game" }, journal);
        // Start and end lines come in pairs, so one handler finishes before the next begins. The
        // closing count is 1 because it counts activities, not the three handlers.
        Assert.Equal(
            new[]
            {
                "CURRENT UNHANDLE ACTIVITY: 1",
                "HANDLER: ResultHandler, ChallengeHandler, ChallengeGameHandler",
                "HANDLER: START achievements", "HANDLER: END achievements",
                "HANDLER: START challenge-events", "HANDLER: END challenge-events",
                "HANDLER: START challenge-game", "HANDLER: END challenge-game",
                "HANDLED: 1",
            },
            log.All());
    }

    [Fact]
    public void An_activity_no_handler_accepts_waits_unless_it_is_a_game_over()
    {
        var challengeOnly = new ChallengeHandler("challenge-events");
        queue.Register(challengeOnly);
        var action = new ActionEventActivity(new ActionEvent { eventId = "jump" });
        queue.PushActivity(action);
        // Neither activity suits the only handler. The game over is dropped when unhandled, while
        // the action event stays queued.
        queue.PushActivity(new GameOverActivity(record));
        log.Capture.Clear();

        queue.Dispatch();
        queue.Dispatch();

        Assert.Empty(challengeOnly.Received);
        Assert.Same(action, Assert.Single(queue.Pending));
        // Two activities go unmatched and Dispatch runs twice, yet the line with an empty handler
        // list appears just once.
        Assert.Equal(1, log.All().Count(message => message == "HANDLER: "));
    }

    [Fact]
    public void The_same_activity_pushed_twice_is_queued_once()
    {
        var completed = new GameCompletedActivity(record);

        queue.PushActivity(completed);
        // The same object has the same Id, which is what the warning names. The info line is
        // written for both pushes, even the refused one.
        queue.PushActivity(completed);

        Assert.Single(queue.Pending);
        Assert.Equal(new[] { "Double activity: " + completed.Id }, log.Messages(LogLevel.Warning));
        Assert.Equal(2, log.Messages(LogLevel.Info).Count(message => message == "PushActivity, GameCompletedActivity, handler: 0"));
    }

    [Fact]
    public void A_second_handler_with_a_known_id_is_refused()
    {
        var first = new ResultHandler("same");
        // Pushed before any handler exists, so the registration line reports act: 1.
        queue.PushActivity(new GameCompletedActivity(record));

        queue.Register(first);
        queue.Register(new ChallengeHandler("same"));

        Assert.Same(first, Assert.Single(queue.Handlers));
        // The clash is over the id "same", though the handler types differ. The message names the
        // type of the refused handler, and the first one stays registered.
        Assert.Equal(new[] { "Handler type: ChallengeHandler is existing" }, log.Messages(LogLevel.Warning));
        Assert.Contains("REGISTER HANDLER: ResultHandler, act: 1", log.Messages(LogLevel.Info));
    }

    [Fact]
    public void Handlers_match_by_simple_type_name_and_need_the_attribute()
    {
        var lookalike = new LookalikeHandler("lookalike");
        var unmarked = new UnmarkedHandler("unmarked");
        queue.Register(lookalike);
        queue.Register(unmarked);

        // Both handlers are registered before the push and see the same pass, so the different
        // outcome comes from how their classes are declared.
        queue.PushActivity(new GameCompletedActivity(record));
        queue.Dispatch();

        Assert.Single(lookalike.Received);
        Assert.Empty(unmarked.Received);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_others_still_run_once()
    {
        var journal = new List<string>();
        // Registered first, so its exception would keep the second handler from running if the
        // queue let it escape.
        var failing = new ResultHandler("failing", journal) { OnHandle = _ => throw new InvalidOperationException("broken filter") };
        var next = new ChallengeHandler("next", journal);
        queue.Register(failing);
        queue.Register(next);
        queue.PushActivity(new GameCompletedActivity(record));

        queue.Dispatch();
        // A second pass shows that a failure is not retried: the journal still has one entry per
        // handler.
        queue.Dispatch();

        Assert.Equal(new[] { "failing", "next" }, journal);
        Assert.Empty(queue.Pending);
        var error = Assert.Single(log.Messages(LogLevel.Error));
        Assert.StartsWith("HANDLER: FAILED failing", error);
        Assert.Contains("broken filter", error);
        // The activity counts as handled although one of its handlers threw.
        Assert.Contains("HANDLED: 1", log.Messages(LogLevel.Info));
    }

    [Fact]
    public void An_activity_pushed_while_handling_waits_for_the_next_pass()
    {
        var challengeEvents = new ChallengeHandler("challenge-events");
        var challengeGame = new ChallengeGameHandler("challenge-game");
        challengeEvents.OnHandle = activity =>
        {
            // The type check keeps the handler from pushing a further event for other activities
            // it receives, such as the one pushed here.
            if (activity is ChallengePlayActivity play)
                queue.PushActivity(new ChallengeEventActivity(new FakeChallenge(), play.Record));
        };
        queue.Register(challengeEvents);
        queue.Register(challengeGame);
        queue.PushActivity(new ChallengePlayActivity(record));

        queue.Dispatch();

        // challengeGame does accept the new event, as the second pass shows, so nothing received
        // here means the first pass did not pick it up.
        Assert.Empty(challengeGame.Received);
        Assert.IsType<ChallengeEventActivity>(Assert.Single(queue.Pending));

        queue.Dispatch();

        Assert.IsType<ChallengeEventActivity>(Assert.Single(challengeGame.Received));
        Assert.Empty(queue.Pending);
    }

    [Fact]
    public void Unregistering_during_a_pass_keeps_the_handlers_of_the_current_activity()
    {
        var first = new ResultHandler("first");
        var second = new ChallengeHandler("second");
        // Removes the second handler while the first is still being served, which works as a test
        // only because first is registered earlier.
        first.OnHandle = _ => queue.Unregister(second);
        queue.Register(first);
        queue.Register(second);
        queue.PushActivity(new GameCompletedActivity(record));

        queue.Dispatch();

        // The second handler still gets the current activity, so the handlers for an activity are
        // settled before the first of them runs. The removal shows in the handler list afterwards.
        Assert.Single(second.Received);
        Assert.Same(first, Assert.Single(queue.Handlers));
        Assert.Contains("UNREGISTER HANDLER: second", log.Messages(LogLevel.Info));
    }

    /// <summary>
    /// Serves only to fill the constructor argument.
    /// </summary>
    private sealed class FakeChallenge : IChallenge
    {
        public bool IsBroke(GamePlayRecord playRecord) => false;

        public bool Check(IGameActivity activity) => false;
    }
}
