namespace Quorvane.Engine;

/// <summary>A wait that asks every frame, after Update, whether it should go on waiting.</summary>
public abstract class CustomYieldInstruction
{
    public abstract bool KeepWaiting { get; }
}
