using Quorvane.Achievements;

namespace Quorvane.Core;

/// <summary>A play ended by game over; dropped when no handler takes it.</summary>
public sealed class GameOverActivity : GameActivity
{
    public GameOverActivity(GamePlayRecord record)
    {
        Record = record;
    }

    public GamePlayRecord Record { get; }

    public override IAchievementCondition GetCondition() => new GameResultCondition(Record);

    public override bool RemoveWhenUnhandled => true;
}
