namespace Quorvane.Engine;

/// <summary>Two overlapping volumes, the one added first as <see cref="First"/>.</summary>
internal readonly record struct TriggerPair(TriggerCollider2D First, TriggerCollider2D Second)
{
    public static TriggerPair Of(TriggerCollider2D a, TriggerCollider2D b) => a.Id < b.Id ? new(a, b) : new(b, a);
}
