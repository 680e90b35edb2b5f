using Quorvane.Core;

namespace Quorvane.Achievements;

/// <summary>The record of a song played to its end or of a lost game.</summary>
public sealed class GameResultCondition : IAchievementCondition
{
    public GameResultCondition(GamePlayRecord matchRecord)
    {
        MatchRecord = matchRecord;
    }

    public GamePlayRecord MatchRecord { get; }
}
