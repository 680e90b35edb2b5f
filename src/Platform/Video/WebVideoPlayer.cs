using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>
/// The web-video player component: holds a video's address and preloads it through the web-video service into
/// a <see cref="VideoPlayer"/>, reporting through <see cref="Events"/>.
/// </summary>
public sealed class WebVideoPlayer : Component
{
    public string Address { get; set; } = "";

    public WebVideoEvents Events { get; } = new();

    /// <summary>Preloads the video of <see cref="Address"/> into the player; the outcome arrives through <see cref="Events"/>.</summary>
    public void Preload(VideoPlayer? player)
    {
        Log.Info("Preload web video " + Address);
        WebVideoServices.Current.Preload(Address, player, Events.RaiseReadyToStart, reason =>
        {
            Log.Warning("Web video " + Address + " could not be loaded: " + reason);
            Events.RaiseLoadError(reason);
        });
    }
}
