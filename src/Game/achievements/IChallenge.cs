using Quorvane.Core;

namespace Quorvane.Achievements;

/// <summary>A challenge goal as the activities see it.</summary>
public interface IChallenge
{
    bool IsBroke(GamePlayRecord record);

    bool Check(IGameActivity activity);
}
