using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Catalogue;

/// <summary>Points a video player at the scene's main camera.</summary>
public class AutoSetMainCamera : Component
{
    public VideoPlayer? videoPlayer;

    // Start rather than Awake: a scene builder sets the field after adding the component.
    protected override void Start()
    {
        if (videoPlayer is not null)
            videoPlayer.TargetCamera = Camera.Main;
    }
}
