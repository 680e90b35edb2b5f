namespace Quorvane.Engine;

/// <summary>
/// A move from a state (or from any state when <see cref="From"/> is null) to another, taken when all
/// its conditions hold and, with an exit time, once that share of the clip has played.
/// The triggers it tests are used up when it is taken.
/// </summary>
public sealed class AnimatorTransition(string? from, string to, IReadOnlyList<AnimatorCondition> conditions)
{
    public string? From { get; } = from;

    public string To { get; } = to;

    public IReadOnlyList<AnimatorCondition> Conditions { get; } = conditions;

    /// <summary>The normalized time after which it may be taken (1: at the clip's end), or null for any time.</summary>
    public float? ExitTime { get; init; }
}
