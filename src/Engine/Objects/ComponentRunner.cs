namespace Quorvane.Engine;

/// <summary>
/// Calls Start, Update, LateUpdate and FixedUpdate on the components of one context in the order
/// they were added. Components added during a pass join at the next pass; destroyed ones are
/// skipped and dropped after the frame, so no list changes while it is walked.
/// </summary>
internal sealed class ComponentRunner
{
    private readonly List<Component> components = new();
    private readonly List<Component> joining = new();
    private List<Component> startQueue = new();
    private List<Component> starting = new();

    public void Register(Component component) => joining.Add(component);

    public void QueueStart(Component component) => startQueue.Add(component);

    /// <summary>Start for every component that was turned on since the last pass and is still on.</summary>
    public void RunStarts()
    {
        while (startQueue.Count > 0)
        {
            (starting, startQueue) = (startQueue, starting);
            foreach (var component in starting)
            {
                if (component.Started || !component.EnableSent)
                    continue;
                component.Started = true;
                Lifecycle.Invoke(component, Lifecycle.Notice.Start);
            }

            starting.Clear();
        }
    }

    public void Run(Lifecycle.Notice notice)
    {
        Join();
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (component.EnableSent && component.Started)
                Lifecycle.Invoke(component, notice);
        }
    }

    /// <summary>Sends a notice to every live component that has woken, whether enabled or not.</summary>
    public void Broadcast(Lifecycle.Notice notice, bool argument = false)
    {
        Join();
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.Destroyed && component.Awoken)
                Lifecycle.Invoke(component, notice, argument);
        }
    }

    public void RemoveDestroyed()
    {
        components.RemoveAll(static c => c.Destroyed);
        joining.RemoveAll(static c => c.Destroyed);
    }

    private void Join()
    {
        components.AddRange(joining);
        joining.Clear();
    }
}
