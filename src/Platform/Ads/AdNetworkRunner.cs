using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>
/// Runs the stand-in networks' answers later on the main thread, on real (unscaled) time, so adverts keep their
/// pace while the game is paused. Its object survives scene loads; one is made again when the old one is gone.
/// </summary>
public sealed class AdNetworkRunner : Component
{
    private readonly List<(int Frame, double Time, Action Action)> pending = new();
    private readonly List<Action> due = new();

    public static AdNetworkRunner Current
    {
        get
        {
            var holder = EngineContext.Current.Services.GetOrAdd(static () => new Holder());
            if (holder.Runner is not { IsAlive: true })
            {
                var obj = new SceneObject("AdNetworkRunner");
                DontDestroyOnLoad(obj);
                holder.Runner = obj.AddComponent<AdNetworkRunner>();
            }
            return holder.Runner;
        }
    }

    /// <summary>Runs the action in the next frame, as the networks' main-thread facility does.</summary>
    public void RunInNextFrame(Action action) => After(0f, action);

    /// <summary>Runs the action once the real seconds have passed, and never in the frame it was asked in.</summary>
    public void After(float seconds, Action action) =>
        pending.Add((Time.FrameCount + 1, Time.RealtimeSinceStartupAsDouble + seconds, action));

    protected override void Update()
    {
        var now = Time.RealtimeSinceStartupAsDouble;
        for (var i = 0; i < pending.Count; i++)
        {
            var entry = pending[i];
            if (entry.Frame > Time.FrameCount || entry.Time > now)
                continue;
            due.Add(entry.Action);
            pending.RemoveAt(i--);
        }
        foreach (var action in due)
            action();
        due.Clear();
    }

    private sealed class Holder
    {
        public AdNetworkRunner? Runner;
    }
}
