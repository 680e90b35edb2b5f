namespace Quorvane.Engine;

/// <summary>The state an animator is in: its name, how far its clip has played (whole loops counted), length and speed.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, float Speed)
{
    public bool IsName(string name) => string.Equals(Name, name, StringComparison.Ordinal);
}
