/*
 * Pairs a challenge with the play record that passed its check, and builds a new
 * ChallengeResultCondition from the two on each GetCondition call.
 */
using Quorvane.Achievements;

namespace Quorvane.Core;

/// <summary>A challenge whose record check passed during play.</summary>
public sealed class ChallengeEventActivity : GameActivity
{
    public ChallengeEventActivity(IChallenge challenge, GamePlayRecord record)
    {
        Challenge = challenge;
        Record = record;
    }

    public IChallenge Challenge { get; }

    public GamePlayRecord Record { get; }

    public override IAchievementCondition GetCondition() => new ChallengeResultCondition(Record, Challenge);
}
