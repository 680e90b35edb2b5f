using Quorvane.Achievements;

namespace Quorvane.Core;

/// <summary>Base of every activity: an immutable event with a fresh GUID id.</summary>
public abstract class GameActivity : IGameActivity
{
    public virtual string Id { get; } = Guid.NewGuid().ToString();

    public abstract IAchievementCondition GetCondition();

    public virtual bool RemoveWhenUnhandled => false;
}
