using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>
/// The one object a single-instance holder hands out. A held object that has been destroyed, or that belongs to
/// an engine context other than the running one, counts as empty; a closed holder stays closed for that context.
/// </summary>
internal sealed class HeldInstance<T> where T : Component
{
    private T? held;
    private EngineContext? heldIn;
    private EngineContext? closedIn;

    public T? Live => held is { IsAlive: true } && ReferenceEquals(heldIn, EngineContext.Current) ? held : null;

    public bool IsClosed => closedIn is not null && ReferenceEquals(closedIn, EngineContext.Current);

    public void Hold(T instance)
    {
        held = instance;
        heldIn = EngineContext.Current;
    }

    public void Forget(T instance)
    {
        if (ReferenceEquals(held, instance))
            held = null;
    }

    public void Close() => closedIn = EngineContext.Current;
}
