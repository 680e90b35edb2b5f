namespace Quorvane.Engine;

/// <summary>Waits while the condition reads true.</summary>
public sealed class WaitWhile(Func<bool> condition) : CustomYieldInstruction
{
    public override bool KeepWaiting => condition();
}
