/*
 * Prepares a song whose map holds a 200-second video, for tests of the video players. The map is
 * given to the controller here, before the test calls Song.Load. WebPlayer stays null unless a web
 * video was asked for.
 */
using Quorvane.Engine;
using Quorvane.Platform;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Music;

/// <summary>A content song whose stage map carries a video object: a video player, optionally with a web-video player.</summary>
internal sealed class VideoStage
{
    public VideoStage(bool webVideo, bool pictureOnly)
    {
        Song = new SongStage("kindling", withMap: false);
        var map = new SceneObject("Map").AddComponent<MapObject>();
        map.mapData.isYoutubeVideoOnly = pictureOnly;
        var video = new SceneObject("Video", map.Transform);
        Video = video.AddComponent<VideoPlayer>();
        Video.Length = 200;
        if (webVideo)
        {
            // The address is set before the YoutubeVideoPlayer joins the same object.
            video.AddComponent<WebVideoPlayer>().Address = "https://video.example/watch?v=song";
            WebPlayer = video.AddComponent<YoutubeVideoPlayer>();
        }
        Song.Controller.mapData = map.mapData;
    }

    public SongStage Song { get; }

    public VideoPlayer Video { get; }

    public YoutubeVideoPlayer? WebPlayer { get; }
}
