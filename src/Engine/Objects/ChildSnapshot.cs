using System.Buffers;

namespace Quorvane.Engine;

/// <summary>
/// The children of a transform copied into a pooled array, so they can be walked while the
/// callbacks being sent reparent or add children. Dispose it to hand the array back.
/// </summary>
internal readonly struct ChildSnapshot : IDisposable
{
    private readonly Transform[] items;

    public ChildSnapshot(List<Transform> children)
    {
        Count = children.Count;
        items = ArrayPool<Transform>.Shared.Rent(Count);
        children.CopyTo(items);
    }

    public int Count { get; }

    public Transform this[int index] => items[index];

    public void Dispose()
    {
        Array.Clear(items, 0, Count);
        ArrayPool<Transform>.Shared.Return(items);
    }
}
