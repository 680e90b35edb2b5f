using Quorvane.Achievements;

namespace Quorvane.Core;

/// <summary>An event passed on the activity bus to the handlers that accept its kind.</summary>
public interface IGameActivity
{
    string Id { get; }

    IAchievementCondition GetCondition();

    bool RemoveWhenUnhandled { get; }
}
