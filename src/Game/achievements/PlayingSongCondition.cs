using Quorvane.Core;

namespace Quorvane.Achievements;

/// <summary>The record of the challenge song still being played, as filled so far.</summary>
public sealed class PlayingSongCondition : IAchievementCondition
{
    public PlayingSongCondition(GamePlayRecord matchRecord)
    {
        MatchRecord = matchRecord;
    }

    public GamePlayRecord MatchRecord { get; }

    public static PlayingSongCondition CreateEmpty() => new(new GamePlayRecord());
}
