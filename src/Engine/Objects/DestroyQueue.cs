namespace Quorvane.Engine;

/// <summary>Destroys objects and components at the end of the frame their (scaled) delay runs out in.</summary>
internal sealed class DestroyQueue(FrameClock clock)
{
    private List<(EngineObject Target, double Due)> pending = new();
    private List<(EngineObject Target, double Due)> later = new();

    public void Schedule(EngineObject target, float delaySeconds) =>
        pending.Add((target, clock.ScaledTime + System.Math.Max(0f, delaySeconds)));

    public void DestroyDue()
    {
        // Destroying can schedule more (an OnDestroy destroying another object): the loop takes those too.
        for (var i = 0; i < pending.Count; i++)
        {
            var (target, due) = pending[i];
            if (clock.ScaledTime + 1e-6 >= due)
                DestroyNow(target);
            else
                later.Add((target, due));
        }

        pending.Clear();
        (pending, later) = (later, pending);
    }

    public static void DestroyNow(EngineObject target)
    {
        switch (target)
        {
            case Transform transform:
                Log.Warning($"The transform of \"{transform.Name}\" cannot be destroyed; destroy its object instead");
                break;
            case Component component when component.IsAlive:
                component.SceneObject.RemoveComponent(component);
                break;
            case SceneObject obj when obj.IsAlive:
                obj.DestroyNow();
                obj.Transform.Detach();
                break;
        }
    }
}
