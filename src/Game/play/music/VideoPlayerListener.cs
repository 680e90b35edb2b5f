/*
 * Forwards a video player's start and loop-point events to two UI events, subscribing in Start and
 * unsubscribing in OnDestroy so that the player keeps no handler of a destroyed listener.
 */
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Play;

/// <summary>Lets a scene react when its video starts and when it reaches its end.</summary>
public class VideoPlayerListener : Component
{
    /// <summary>
    /// Must be set before Start runs, and still name the same player in OnDestroy.
    /// </summary>
    public VideoPlayer? videoPlayer;
    public UIEvent? OnVideoStart;
    public UIEvent? OnVideoStop;

    protected override void Start()
    {
        if (videoPlayer is null)
            return;
        videoPlayer.Started += VideoStarted;
        videoPlayer.LoopPointReached += VideoStopped;
    }

    protected override void OnDestroy()
    {
        if (videoPlayer is null)
            return;
        videoPlayer.Started -= VideoStarted;
        videoPlayer.LoopPointReached -= VideoStopped;
    }

    private void VideoStarted(VideoPlayer player) => OnVideoStart?.Invoke();

    private void VideoStopped(VideoPlayer player) => OnVideoStop?.Invoke();
}
