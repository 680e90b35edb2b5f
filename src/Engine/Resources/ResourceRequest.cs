namespace Quorvane.Engine;

/// <summary>A resource load that is done from the frame after it was asked for; the asset is null when missing.</summary>
public sealed class ResourceRequest<T> : AsyncOperation where T : class
{
    private readonly Func<T?> load;
    private readonly int requestedFrame;
    private T? asset;
    private bool loaded;

    internal ResourceRequest(Func<T?> load)
    {
        this.load = load;
        requestedFrame = Time.FrameCount;
    }

    public override bool IsDone => Time.FrameCount > requestedFrame;

    /// <summary>The loaded asset once done; null before that and for a missing file.</summary>
    public T? Asset
    {
        get
        {
            if (!IsDone)
                return null;
            if (!loaded)
            {
                asset = load();
                loaded = true;
            }
            return asset;
        }
    }
}
