using Quorvane.Engine;

namespace Quorvane.Catalogue;

/// <summary>A map loaded from the asset pack on the frame after it was asked for; the map is null when the pack has none.</summary>
public sealed class PackMapRequest : AsyncOperation
{
    private readonly Func<SceneObject?> load;
    private readonly int requestedFrame = Time.FrameCount;
    private SceneObject? map;
    private bool loaded;

    internal PackMapRequest(Func<SceneObject?> load) => this.load = load;

    public override bool IsDone => Time.FrameCount > requestedFrame;

    public SceneObject? Map
    {
        get
        {
            if (IsDone && !loaded)
            {
                map = load();
                loaded = true;
            }
            return map;
        }
    }
}
