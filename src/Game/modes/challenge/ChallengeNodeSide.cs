namespace Quorvane.Modes.Challenge;

/// <summary>Where a node panel sits among its siblings: alone, or left, center or right of a fork.</summary>
public sealed class ChallengeNodeSide : IEquatable<ChallengeNodeSide>
{
    private ChallengeNodeSide(string value)
    {
        Value = value;
    }

    public string Value { get; }

    public static ChallengeNodeSide Alone => new("alone");

    public static ChallengeNodeSide Left => new("left");

    public static ChallengeNodeSide Center => new("center");

    public static ChallengeNodeSide Right => new("right");

    public bool Equals(ChallengeNodeSide? other) => other is not null && other.Value == Value;

    public override bool Equals(object? obj) => Equals(obj as ChallengeNodeSide);

    public override int GetHashCode() => Value.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => Value;
}
