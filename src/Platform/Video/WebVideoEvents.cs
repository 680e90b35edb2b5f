namespace Quorvane.Platform;

/// <summary>What a web-video player reports about its video: ready to start, or a load error with its reason.</summary>
public sealed class WebVideoEvents
{
    public event Action? ReadyToStart;

    public event Action<string>? LoadError;

    internal void RaiseReadyToStart() => ReadyToStart?.Invoke();

    internal void RaiseLoadError(string reason) => LoadError?.Invoke(reason);
}
