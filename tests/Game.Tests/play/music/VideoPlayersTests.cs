/*
 * Checks how videos behave beside or in place of a song's audio, and that a web video that cannot
 * load falls back to the audio. Most tests build a VideoStage, load its song and step the host by
 * hand, since loading, seeking and playback advance with the host's frames. Without a
 * ReadyWebVideoService the web video fails to load, which is what the fallback tests rely on. The
 * last ones cover the listener, the camera link and the choice of a map's video.
 */
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Platform;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Music;

public sealed class VideoPlayersTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test gets its own world and
    /// disposes it.
    /// </summary>
    private readonly TestWorld world = new TestWorld().WithStorage().WithContent();
    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true, "Web video https://video.example/watch?v=song could not be loaded: ")]
    [InlineData(false, "Web video failed, playing the song's audio instead")]
    public void A_web_video_that_fails_on_desktop_never_blocks_the_song(bool pictureOnly, string logLine)
    {
        var video = new VideoStage(webVideo: true, pictureOnly);
        var song = video.Song;

        song.Load();
        world.Host.Step(5);
        world.Host.StepSeconds(1);

        // The failed web player stays the song's music player and plays the audio through its own
        // MainSource; it is not swapped for a plain one.
        var player = video.WebPlayer!;
        Assert.Same(player, song.Music.musicPlayer);
        Assert.True(player.isYoutubeLoadError && player.isYoutubeReadyToStart && player.isVideoPlayerSeekComplete);
        Assert.True(world.Host.Log.Contains(LogLevel.Warning, logLine));
        Assert.Equal(1, song.Controller.Starts);
        Assert.Null(song.Music.loadError);
        Assert.True(player.MainSource!.IsPlaying);
        // The clock must follow the audio: one second was stepped after the five loading frames,
        // hence about 1.
        Assert.InRange(song.Music.GetCurrentTimePlay(), 0.9f, 1.1f);
        Assert.Equal(player.MainSource.Clip!.Length, song.Music.musicPlayer!.GetLength());
    }

    [Fact]
    public void Loading_again_after_a_failed_video_takes_the_same_fallback()
    {
        var video = new VideoStage(webVideo: true, pictureOnly: false);
        var player = video.WebPlayer!;
        var completions = 0;
        player.onLoadMusicCompleted += () => completions++;
        var map = video.Song.Controller.mapData;

        // The player is loaded directly, not through Song.Load, so the count covers just these two
        // calls. The second finds the video already failed and must still report completion, or a
        // replay would wait for ever.
        player.LoadSongAudio(video.Song.Song, map);
        world.Host.Step(5);
        player.LoadSongAudio(video.Song.Song, map);
        world.Host.Step(5);

        Assert.Equal(2, completions);
    }

    [Fact]
    public void Preload_of_a_failing_video_counts_it_ready_and_seeked()
    {
        var player = new VideoStage(webVideo: true, pictureOnly: false).WebPlayer!;

        player.Preload();

        // No frame is stepped after Preload, so the three flags must be set before the call
        // returns. Ready and seeked are true despite the error, so waiting on them does not hang.
        Assert.True(player.isYoutubeLoadError);
        Assert.True(player.isYoutubeReadyToStart);
        Assert.True(player.isVideoPlayerSeekComplete);
    }

    [Fact]
    public void A_video_that_is_the_song_keeps_the_songs_part_of_it_and_plays_once_seeked()
    {
        // The service is put in place before the song loads, so this load finds a web video that
        // works, 200 seconds long.
        WebVideoServices.Current = new ReadyWebVideoService(200);
        var video = new VideoStage(webVideo: true, pictureOnly: false);
        var player = video.WebPlayer!;
        // The song begins 12 seconds into the video, so its length is 200 - 12 = 188, and the
        // times given to ChangeTime and returned by GetTime count from that point.
        player.startTime = 12;
        video.Song.Load();
        world.Host.Step(2);

        player.Pause();
        player.ChangeTime(10);
        player.Play();
        // Read before the next frame, because Play must wait for the seek and the picture starts
        // once the host has stepped.
        var playingBeforeSeek = video.Video.IsPlaying;
        world.Host.Step(2);

        Assert.Equal(1, video.Song.Controller.Starts);
        Assert.Equal(188f, player.GetLength());
        Assert.False(playingBeforeSeek);
        Assert.True(video.Video.IsPlaying);
        Assert.InRange(player.GetTime(), 10f, 10.1f);
        // The video carries the sound here, so the audio source must stay silent or the song would
        // be heard twice.
        Assert.False(player.MainSource!.IsPlaying);
    }

    [Fact]
    public void A_plain_map_video_plays_and_pauses_beside_the_audio()
    {
        var video = new VideoStage(webVideo: false, pictureOnly: false);
        video.Song.Load();
        world.Host.Step(5);

        var player = Assert.IsType<MusicVideoPlayer>(video.Song.Music.musicPlayer);
        // Both states are read before the pause, which stops the video and the audio together.
        var playedOnAwake = video.Video.PlayOnAwake;
        var playing = video.Video.IsPlaying && player.MainSource!.IsPlaying;
        video.Song.Music.PauseMusic();

        Assert.False(playedOnAwake);
        Assert.True(playing);
        Assert.False(video.Video.IsPlaying);
        Assert.False(player.MainSource!.IsPlaying);
    }

    [Fact]
    public void The_listener_hears_the_video_start_and_reach_its_end()
    {
        var heard = new List<string>();
        var video = new SceneObject("Video").AddComponent<VideoPlayer>();
        video.Length = 1;
        video.PlayOnAwake = false;
        var listener = new SceneObject("Listener").AddComponent<VideoPlayerListener>();
        listener.videoPlayer = video;
        listener.OnVideoStart = new UIEvent();
        listener.OnVideoStart.AddListener(() => heard.Add("start"));
        listener.OnVideoStop = new UIEvent();
        listener.OnVideoStop.AddListener(() => heard.Add("stop"));
        // The components get a frame before Play, so the listener is already watching when the
        // video starts.
        world.Host.Step();

        video.Play();
        // Two seconds run well past the end of the one-second video.
        world.Host.StepSeconds(2);

        Assert.Equal(["start", "stop"], heard);
    }

    [Fact]
    public void A_video_is_pointed_at_the_main_camera()
    {
        var camera = new SceneObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        var video = new SceneObject("Video").AddComponent<VideoPlayer>();
        new SceneObject("Fit").AddComponent<AutoSetMainCamera>().videoPlayer = video;

        // The camera is looked up when the frame runs, after videoPlayer has been assigned.
        world.Host.Step();

        Assert.Same(camera, video.TargetCamera);
    }

    [Fact]
    public void A_map_names_its_own_video_before_any_in_its_tree()
    {
        var map = new SceneObject("Map").AddComponent<MapObject>();
        var inTree = new SceneObject("Video", map.Transform).AddComponent<VideoPlayer>();
        // This video sits outside the map's tree, so it can be found only through the videoPlayer
        // field.
        var own = new SceneObject("Screen").AddComponent<VideoPlayer>();

        Assert.Same(inTree, MapVideo.Find(map.mapData));
        map.mapData.videoPlayer = own;
        Assert.Same(own, MapVideo.Find(map.mapData));
    }
}
