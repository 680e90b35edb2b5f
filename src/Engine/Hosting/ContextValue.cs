using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>
/// A static value that each engine context holds for itself: the running context reads and writes its own copy,
/// which starts from the default the first time that context asks. Static fields of world state use it as their
/// store, so a fresh context starts clean.
/// </summary>
public sealed class ContextValue<T>
{
    private readonly Func<T> makeDefault;

    public ContextValue(Func<T> makeDefault) => this.makeDefault = makeDefault;

    public T Value
    {
        get => Box.Value!;
        set => Box.Value = value;
    }

    private StrongBox<T> Box =>
        EngineContext.Current.Services.GetOrAdd(this, this, static slot => new StrongBox<T>(slot.makeDefault()));
}
