using Quorvane.Core;

namespace Quorvane.Achievements;

/// <summary>The record of a challenge play when its goal broke, with the challenge being played.</summary>
public sealed class ChallengeResultCondition : IAchievementCondition
{
    public ChallengeResultCondition(GamePlayRecord matchRecord, IChallenge challenge)
    {
        MatchRecord = matchRecord;
        Challenge = challenge;
    }

    public GamePlayRecord MatchRecord { get; }

    public IChallenge Challenge { get; }
}
