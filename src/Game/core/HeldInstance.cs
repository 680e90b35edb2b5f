using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>
/// The one object of <typeparamref name="T"/> that the running world holds, behind the class's static name
/// (<c>ins</c>, <c>THIS</c>, <c>Instance</c>). Each engine context has its own holder, so a fresh context starts
/// with none; a held object that has been destroyed counts as empty, and a closed holder stays closed for its world.
/// </summary>
internal sealed class HeldInstance<T>
    where T : Component
{
    private T? held;

    private HeldInstance()
    {
    }

    /// <summary>The holder of the running world.</summary>
    public static HeldInstance<T> Current => EngineContext.Current.Services.GetOrAdd(static () => new HeldInstance<T>());

    public T? Live => held is { IsAlive: true } ? held : null;

    public bool IsClosed { get; private set; }

    public void Hold(T instance) => held = instance;

    /// <summary>Holds the candidate unless another live object is held; false means the candidate is a duplicate.</summary>
    public bool HoldFirst(T candidate)
    {
        if (Live is { } live && !ReferenceEquals(live, candidate))
            return false;
        held = candidate;
        return true;
    }

    /// <summary>
    /// Holds the candidate for the whole run (its object survives scene loads) unless another live object is held,
    /// in which case the candidate's object is destroyed; false means the candidate is that duplicate.
    /// </summary>
    public bool HoldFirstForTheRun(T candidate)
    {
        if (!HoldFirst(candidate))
        {
            EngineObject.Destroy(candidate.SceneObject);
            return false;
        }
        EngineObject.DontDestroyOnLoad(candidate.SceneObject);
        return true;
    }

    public void Forget(T instance)
    {
        if (ReferenceEquals(held, instance))
            held = null;
    }

    public void Close() => IsClosed = true;
}
