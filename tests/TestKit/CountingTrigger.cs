using Quorvane.Play;

namespace Quorvane.TestKit;

/// <summary>A trigger that counts how often it fired.</summary>
public sealed class CountingTrigger : DoTrigger
{
    public int Fired { get; private set; }

    public override void Trigger() => Fired++;
}
