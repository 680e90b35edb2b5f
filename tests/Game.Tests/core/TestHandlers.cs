/*
 * Provides bus handlers for tests, which differ in the activity types named in their
 * HandlesActivity attribute and share one recording base class. A handled activity is stored, the
 * handler's id is added to a journal, and then an optional action runs. Passing the same journal
 * to several handlers gives one list that shows the order in which they were called.
 */
using Quorvane.Core;

namespace Quorvane.Game.Tests.Core
{
    /// <summary>A bus handler that records what it receives and can run an action while handling.</summary>
    internal abstract class RecordingHandler : IGameActivityHandler
    {
        protected RecordingHandler(string id, List<string>? journal = null)
        {
            Id = id;
            // Without a journal from the caller the handler gets its own list, so its entries
            // don't mix with those of other handlers.
            Journal = journal ?? new List<string>();
        }

        public string Id { get; }

        public List<string> Journal { get; }

        public List<IGameActivity> Received { get; } = new();

        public Action<IGameActivity>? OnHandle { get; set; }

        public void Handle(IGameActivity activity)
        {
            // Recording comes before the action, so if OnHandle publishes again or throws, this
            // activity is already noted and nested calls appear after it in the journal.
            Received.Add(activity);
            Journal.Add(Id);
            OnHandle?.Invoke(activity);
        }

        public void Dispose()
        {
        }
    }

    /// <summary>
    /// Shares GameCompletedActivity with the two challenge handlers below, so one activity can
    /// concern several handlers at once.
    /// </summary>
    [HandlesActivity(typeof(GameCompletedActivity), typeof(GameOverActivity), typeof(ActionEventActivity))]
    internal sealed class ResultHandler : RecordingHandler
    {
        public ResultHandler(string id, List<string>? journal = null) : base(id, journal) { }
    }

    [HandlesActivity(typeof(ChallengePlayActivity), typeof(GameCompletedActivity))]
    internal sealed class ChallengeHandler : RecordingHandler
    {
        public ChallengeHandler(string id, List<string>? journal = null) : base(id, journal) { }
    }

    [HandlesActivity(typeof(ChallengeEventActivity), typeof(GameCompletedActivity))]
    internal sealed class ChallengeGameHandler : RecordingHandler
    {
        public ChallengeGameHandler(string id, List<string>? journal = null) : base(id, journal) { }
    }

    /// <summary>
    /// Names the class from the Lookalike namespace below, so matching by simple name instead of by
    /// type would wrongly reach this handler.
    /// </summary>
    [HandlesActivity(typeof(Lookalike.GameCompletedActivity))]
    internal sealed class LookalikeHandler : RecordingHandler
    {
        public LookalikeHandler(string id) : base(id) { }
    }

    /// <summary>
    /// Carries no HandlesActivity attribute, for the case of a handler that declares nothing.
    /// </summary>
    internal sealed class UnmarkedHandler : RecordingHandler
    {
        public UnmarkedHandler(string id) : base(id) { }
    }
}

namespace Quorvane.Game.Tests.Core.Lookalike
{
    /// <summary>Shares only its simple name with the real activity.</summary>
    internal sealed class GameCompletedActivity
    {
    }
}
