using System.Collections;

namespace Quorvane.Engine;

/// <summary>
/// A running routine: an <see cref="IEnumerator"/> stepped once per wait. Yielding a nested
/// IEnumerator runs it to its end before the outer one goes on.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> frames = new();

    internal Routine(Component host, IEnumerator body, Action<Exception>? failed)
    {
        Host = host;
        Failed = failed;
        frames.Push(body);
    }

    public Component Host { get; }

    public bool IsRunning { get; private set; } = true;

    public bool IsDone => !IsRunning;

    /// <summary>Told what a step or a wait of the routine threw, in place of the error log.</summary>
    internal Action<Exception>? Failed { get; }

    internal RoutineWait Wait;
    internal int ReadyFrame;
    internal double DueTime;
    internal long FixedStepTarget;
    internal object? WaitTarget;

    internal IEnumerator? Top => frames.Count > 0 ? frames.Peek() : null;

    internal void Push(IEnumerator nested) => frames.Push(nested);

    internal void Pop() => frames.Pop();

    internal void Finish()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        frames.Clear();
        WaitTarget = null;
        Host.ForgetRoutine(this);
    }
}
