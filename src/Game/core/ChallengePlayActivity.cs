using Quorvane.Achievements;

namespace Quorvane.Core;

/// <summary>A challenge song in progress, pushed after each change of its record.</summary>
public sealed class ChallengePlayActivity : GameActivity
{
    public ChallengePlayActivity(GamePlayRecord record)
    {
        Record = record;
    }

    public GamePlayRecord Record { get; }

    public override IAchievementCondition GetCondition() => new PlayingSongCondition(Record);
}
