namespace Quorvane.Engine;

/// <summary>
/// Work that finishes over several frames (a scene load, a web request, a clip load).
/// A routine that yields one waits until <see cref="IsDone"/> reads true.
/// </summary>
public abstract class AsyncOperation
{
    public abstract bool IsDone { get; }

    public virtual float Progress => IsDone ? 1f : 0f;
}
