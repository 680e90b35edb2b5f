/*
 * Holds scene builders by name and a first-in, first-out queue of requested loads. Load only
 * queues an operation; SwitchIfDue later takes the oldest one and, once it is allowed, runs
 * Activate, so one call swaps at most one scene.
 */
namespace Quorvane.Engine;

/// <summary>The registered scenes of a context and the loads waiting for the frame boundary.</summary>
internal sealed class SceneSwitcher(EngineContext context)
{
    private readonly Dictionary<string, Action> builders = new(StringComparer.Ordinal);
    private readonly Queue<SceneLoadOperation> pending = new();

    public string ActiveSceneName { get; private set; } = "";

    public event Action<string>? SceneLoaded;

    public void Register(string name, Action builder) => builders[name] = builder;

    public bool Has(string name) => builders.ContainsKey(name);

    public SceneLoadOperation Load(string name)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"No scene registered as \"{name}\"", nameof(name));
        var operation = new SceneLoadOperation(name);
        pending.Enqueue(operation);
        return operation;
    }

    /// <summary>At the frame boundary: readies the oldest waiting load and, if allowed, swaps to it; true when it swapped.</summary>
    public bool SwitchIfDue()
    {
        if (pending.Count == 0)
            return false;
        // Peeked, not dequeued, so a load being held stays at the head and keeps later loads
        // waiting behind it.
        var operation = pending.Peek();
        operation.Prepared = true;
        if (!operation.AllowSceneActivation)
            return false;
        pending.Dequeue();
        Activate(operation);
        return true;
    }

    private void Activate(SceneLoadOperation operation)
    {
        foreach (var root in context.Roots)
        {
            if (!root.SurvivesSceneLoad)
                DestroyQueue.DestroyNow(root);
        }

        // Set before the builder runs, so code in the builder already reads the new scene's name.
        ActiveSceneName = operation.SceneName;
        context.Time.MarkLevelLoaded();
        try
        {
            builders[operation.SceneName]();
        }
        catch (Exception exception)
        {
            // A builder that throws is logged and the load still completes, leaving whatever it
            // had built.
            Log.Exception(exception, $"Building scene \"{operation.SceneName}\"");
        }

        // Marked before the event, so handlers see IsDone as true.
        operation.Activated = true;
        SceneLoaded?.Invoke(operation.SceneName);
    }
}
