namespace Quorvane.Engine;

/// <summary>
/// The trigger volumes of one engine context. Each fixed step it finds the overlapping pairs (each volume that
/// moves with a body against every other volume, boxes first) and tells both sides once when a pair starts
/// and once when it ends. A volume that is disabled or destroyed ends its pairs; the side still alive and
/// active hears the exit. Nothing is allocated per step once the pair sets have grown to the scene's size.
/// </summary>
internal sealed class TriggerWorld
{
    private readonly List<TriggerCollider2D> colliders = new();
    private HashSet<TriggerPair> touching = new();
    private HashSet<TriggerPair> wasTouching = new();
    private List<TriggerPair> touchingOrder = new();
    private List<TriggerPair> wasTouchingOrder = new();
    private int nextId;

    public static TriggerWorld For(EngineContext context) => context.Services.GetOrAdd(static () => new TriggerWorld());

    /// <summary>Runs the overlap tests of one fixed step and sends the enter and exit callbacks.</summary>
    public static void Step(EngineContext context)
    {
        context.Services.Get<TriggerWorld>()?.Step();
    }

    public int Add(TriggerCollider2D collider)
    {
        colliders.Add(collider);
        return ++nextId;
    }

    public void Remove(TriggerCollider2D collider) => colliders.Remove(collider);

    private void Step()
    {
        (touching, wasTouching) = (wasTouching, touching);
        (touchingOrder, wasTouchingOrder) = (wasTouchingOrder, touchingOrder);
        touching.Clear();
        touchingOrder.Clear();
        FindOverlaps();
        foreach (var pair in wasTouchingOrder)
        {
            if (!touching.Contains(pair))
                Tell(pair, entered: false);
        }
        foreach (var pair in touchingOrder)
        {
            if (!wasTouching.Contains(pair))
                Tell(pair, entered: true);
        }
    }

    private void FindOverlaps()
    {
        var count = colliders.Count;
        for (var i = 0; i < count; i++)
        {
            colliders[i].RefreshBounds();
            colliders[i].RefreshBody();
        }
        for (var i = 0; i < count; i++)
        {
            var mover = colliders[i];
            if (!mover.HasBody)
                continue;
            for (var j = 0; j < count; j++)
            {
                var other = colliders[j];
                if (j == i || (other.HasBody && j < i) || other.SceneObject == mover.SceneObject)
                    continue;
                if (mover.Bounds.Intersects(other.Bounds) && mover.ShapeOverlaps(other))
                    Record(TriggerPair.Of(mover, other));
            }
        }
    }

    private void Record(TriggerPair pair)
    {
        if (touching.Add(pair))
            touchingOrder.Add(pair);
    }

    private static void Tell(TriggerPair pair, bool entered)
    {
        Tell(pair.First, pair.Second, entered);
        Tell(pair.Second, pair.First, entered);
    }

    private static void Tell(TriggerCollider2D receiver, TriggerCollider2D other, bool entered)
    {
        var owner = receiver.SceneObject;
        if (!owner.IsAlive || !owner.ActiveInHierarchy)
            return;
        var components = owner.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ITriggerHandler handler || !components[i].IsActiveAndEnabled)
                continue;
            try
            {
                if (entered)
                    handler.OnTriggerEnter(other);
                else
                    handler.OnTriggerExit(other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, (entered ? "OnTriggerEnter" : "OnTriggerExit") + " of " + owner.Name);
            }
        }
    }
}
