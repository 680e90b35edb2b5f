namespace Quorvane.Engine;

/// <summary>Waits until the condition reads true.</summary>
public sealed class WaitUntil(Func<bool> condition) : CustomYieldInstruction
{
    public override bool KeepWaiting => !condition();
}
