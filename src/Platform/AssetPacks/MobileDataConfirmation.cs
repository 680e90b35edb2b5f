using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>The service's own dialog asking whether a pack may download over mobile data; a routine may yield it.</summary>
public sealed class MobileDataConfirmation : AsyncOperation
{
    private bool answered;

    public bool Accepted { get; private set; }

    public override bool IsDone => answered;

    internal void Answer(bool accepted)
    {
        Accepted = accepted;
        answered = true;
    }
}
