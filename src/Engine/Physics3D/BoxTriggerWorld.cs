namespace Quorvane.Engine;

/// <summary>
/// The 3D trigger boxes of one engine context. Each fixed step it pairs every enabled box that moves with a body
/// (a <see cref="Rigidbody"/> on its object or a parent) with every trigger box of another object, and tells both
/// sides once when a pair starts overlapping. A pair that stops overlapping may enter again later.
/// </summary>
internal sealed class BoxTriggerWorld
{
    private HashSet<(BoxCollider Mover, BoxCollider Trigger)> touching = new();
    private HashSet<(BoxCollider Mover, BoxCollider Trigger)> wasTouching = new();
    private readonly List<(BoxCollider Mover, BoxCollider Trigger)> entered = new();

    public static void Step(EngineContext context)
    {
        var colliders = BoxCollider.EnabledColliders;
        if (colliders.Count == 0 && context.Services.Get<BoxTriggerWorld>() is null)
            return;
        context.Services.GetOrAdd(static () => new BoxTriggerWorld()).Step(colliders);
    }

    private void Step(IReadOnlyList<BoxCollider> colliders)
    {
        (touching, wasTouching) = (wasTouching, touching);
        touching.Clear();
        entered.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            var mover = colliders[i];
            if (!mover.SceneObject.ActiveInHierarchy || mover.SceneObject.GetComponentInParent<Rigidbody>() is not { Enabled: true })
                continue;
            for (var j = 0; j < colliders.Count; j++)
            {
                var trigger = colliders[j];
                if (!trigger.IsTrigger || trigger.SceneObject == mover.SceneObject || !trigger.SceneObject.ActiveInHierarchy
                    || !mover.Overlaps(trigger))
                    continue;
                var pair = (mover, trigger);
                if (touching.Add(pair) && !wasTouching.Contains(pair))
                    entered.Add(pair);
            }
        }
        foreach (var (mover, trigger) in entered)
        {
            Tell(trigger, mover);
            Tell(mover, trigger);
        }
    }

    private static void Tell(BoxCollider receiver, BoxCollider other)
    {
        var owner = receiver.SceneObject;
        if (!owner.IsAlive || !owner.ActiveInHierarchy)
            return;
        var components = owner.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IBoxTriggerHandler handler || !components[i].IsActiveAndEnabled)
                continue;
            try
            {
                handler.OnTriggerEnter(other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "OnTriggerEnter of " + owner.Name);
            }
        }
    }
}
