using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>
/// Scene objects of one kind kept for reuse. The pool never makes objects: a caller that gets nothing from
/// <see cref="Get"/> makes one from its template and hands it to <see cref="AddUsed"/>.
/// </summary>
public sealed class ObjectPool
{
    private readonly List<SceneObject> free = new();
    private readonly List<SceneObject> used = new();

    public int FreeCount => free.Count;

    /// <summary>The objects put away, for readying them before use.</summary>
    public IReadOnlyList<SceneObject> FreeObjects => free;

    public int UsedCount => used.Count;

    /// <summary>The objects handed out and not yet returned.</summary>
    public IReadOnlyList<SceneObject> UsedObjects => used;

    /// <summary>The oldest returned object that still exists, activated; null when none is left.</summary>
    public SceneObject? Get()
    {
        while (free.Count > 0)
        {
            var candidate = free[0];
            free.RemoveAt(0);
            if (!candidate.IsAlive)
                continue;
            used.Add(candidate);
            candidate.SetActive(true);
            return candidate;
        }
        return null;
    }

    public void AddUsed(SceneObject obj) => used.Add(obj);

    /// <summary>Room for that many objects in use and put away, so that neither list grows while they come and go.</summary>
    public void Reserve(int count)
    {
        used.EnsureCapacity(count);
        free.EnsureCapacity(count);
    }

    public void Return(SceneObject obj)
    {
        used.Remove(obj);
        free.Add(obj);
    }

    public void Return(SceneObject obj, bool active)
    {
        obj.SetActive(active);
        Return(obj);
    }

    public void ReturnAll()
    {
        foreach (var obj in used)
            obj.SetActive(false);
        free.AddRange(used);
        used.Clear();
    }

    /// <summary>Destroys every object the pool knows (at the end of the frame) and forgets them all.</summary>
    public void DestroyAll()
    {
        foreach (var obj in used)
            EngineObject.Destroy(obj);
        foreach (var obj in free)
            EngineObject.Destroy(obj);
        used.Clear();
        free.Clear();
    }
}
