using Quorvane.Engine;

namespace Quorvane.TestKit;

/// <summary>A component that runs whatever a test hands it in Update.</summary>
public sealed class Probe : Component
{
    public Action<Probe>? OnUpdate { get; set; }

    public int Updates { get; private set; }

    protected override void Update()
    {
        Updates++;
        OnUpdate?.Invoke(this);
    }
}
