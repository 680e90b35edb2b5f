using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Achievements;

/// <summary>An achievement as handlers and screens see it.</summary>
public interface IAchievement
{
    string Id { get; }

    Sprite? Icon { get; }

    string Title { get; }

    string Content { get; }

    bool Collected { get; }

    bool Check(IGameActivity? activity);

    AchievementProgress Progress { get; }
}
