/*
 * Carries one play's record to the handlers and, unlike GameOverActivity, stays queued until a
 * handler accepts it.
 */
using Quorvane.Achievements;

namespace Quorvane.Core;

/// <summary>A song played to its end.</summary>
public sealed class GameCompletedActivity : GameActivity
{
    public GameCompletedActivity(GamePlayRecord record)
    {
        Record = record;
    }

    public GamePlayRecord Record { get; }

    public override IAchievementCondition GetCondition() => new GameResultCondition(Record);
}
