namespace Quorvane.Engine;

/// <summary>
/// Callbacks that take the new value of a control, invoked in the order they were added. One added
/// or removed by a listener takes effect from the next call. Invoking allocates nothing.
/// </summary>
[Serializable]
public sealed class ValueChangedEvent<T>
{
    private readonly List<Action<T>> listeners = new();
    private Action<T>[] snapshot = [];
    private bool changed;

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener)
    {
        listeners.Add(listener);
        changed = true;
    }

    public void RemoveListener(Action<T> listener) => changed |= listeners.Remove(listener);

    public void RemoveAllListeners()
    {
        listeners.Clear();
        changed = true;
    }

    public void Invoke(T value)
    {
        if (changed)
        {
            snapshot = listeners.ToArray();
            changed = false;
        }

        var current = snapshot;
        for (var i = 0; i < current.Length; i++)
            current[i](value);
    }
}
