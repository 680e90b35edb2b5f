/*
 * Runs a song in one of two modes, chosen by useSongAudio: either the base player supplies sound,
 * time and length while the video follows, or the video supplies them itself. LoadSongAudio picks
 * the mode, clears the flags, binds the players and starts the preload. The players' events then
 * set the flags that IsAudioReady and the play routine wait for. A load error sets the same flags
 * and may switch the mode to song audio.
 */
using System.Collections;
using Quorvane.Catalogue;
using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Play;

/// <summary>
/// Plays a video of the web-video service, either as a picture beside the song's audio (the map's
/// <see cref="MapData.isYoutubeVideoOnly"/>) or as the song itself, its clock and length. A video that fails to
/// load counts as ready and seeked, so the play never waits for it; when the video was to be the song, the
/// song's own audio files are played instead.
/// </summary>
public class YoutubeVideoPlayer : MusicPlayer
{
    public WebVideoEvents? youtubeEvents;
    public WebVideoPlayer? youtubePlayer;
    public VideoPlayer? videoPlayer;
    private bool useSongAudio;
    public bool isYoutubeReadyToStart;
    public bool isVideoPlayerSeekComplete;
    public bool isYoutubeLoadError;

    /// <summary>Seconds of the video where the song starts and ends (0: the video's end).</summary>
    public int startTime;
    public int endTime;

    private MapData? loadingMap;
    /// <summary>
    /// False until the first LoadSongAudio, so events from an earlier Preload set flags but neither
    /// complete a load nor start the fallback.
    /// </summary>
    private bool loading;

    public void Preload()
    {
        Bind(GetComponent<WebVideoPlayer>(), GetComponent<VideoPlayer>());
        youtubePlayer?.Preload(videoPlayer);
        if (youtubePlayer is null)
            VideoLoadFailed("the object has no web-video player");
    }

    public override void LoadSongAudio(Song song, MapData? map)
    {
        useSongAudio = map?.isYoutubeVideoOnly ?? false;
        this.song = song;
        loadingMap = map;
        loading = true;
        isLoadCompleted = false;
        ownsClips = false;
        // Cleared before Bind and Preload, so that an event raised during the preload is not wiped
        // out afterwards.
        isYoutubeReadyToStart = isVideoPlayerSeekComplete = isYoutubeLoadError = false;
        if (useSongAudio)
            base.LoadSongAudio(song, map);
        var video = MapVideo.Find(map) ?? GetComponent<VideoPlayer>();
        Bind(video?.GetComponent<WebVideoPlayer>() ?? GetComponent<WebVideoPlayer>(), video);
        if (useSongAudio && GetComponent<AudioSource>() is { } ownSound)
            ownSound.Volume = 0;
        youtubePlayer?.Preload(videoPlayer);
        if (youtubePlayer is null)
            VideoLoadFailed("the map has no web-video player");
    }

    public override void LoadSongAudio(Song song, AudioClip clip)
    {
        if (useSongAudio)
            base.LoadSongAudio(song, clip);
    }

    public override bool IsAudioReady()
    {
        if (!isYoutubeReadyToStart)
            return false;
        return useSongAudio ? base.IsAudioReady() : song is not null;
    }

    public override void Play() => StartRoutine(PlayWhenSeeked());

    public override void Pause()
    {
        if (useSongAudio)
            base.Pause();
        videoPlayer?.Pause();
    }

    public override void ChangeTime(float seconds)
    {
        // Without a video no seek will complete, so the flag is set at once; otherwise Play would
        // wait forever. It is written before the seek so that a completion raised during that call
        // is kept.
        isVideoPlayerSeekComplete = videoPlayer is null;
        if (useSongAudio)
            base.ChangeTime(seconds);
        // Song time is shifted into video time: with startTime 12, second 5 of the song is second
        // 17 of the video, and GetTime subtracts the 12 again.
        videoPlayer?.Seek(startTime + seconds);
    }

    public override void ChangePlaybackSpeed(float speed)
    {
        if (useSongAudio)
            base.ChangePlaybackSpeed(speed);
        if (videoPlayer is not null)
            videoPlayer.PlaybackSpeed = speed;
    }

    public override float GetTime() =>
        useSongAudio ? base.GetTime() : (float)((videoPlayer?.Time ?? 0) - startTime);

    public override float GetLength()
    {
        if (useSongAudio)
            return base.GetLength();
        var length = videoPlayer?.Length ?? 0;
        // An end beyond the video is ignored. For a 200-second video starting at 10, endTime 150
        // gives 140, while 0 or 250 gives 190.
        return (float)(endTime > 0 && length > endTime ? endTime - startTime : length - startTime);
    }

    public override void SetVolume(bool isVocal, float volume)
    {
        if (useSongAudio)
            base.SetVolume(isVocal, volume);
    }

    protected override void OnDestroy() => Bind(null, null);

    private void Bind(WebVideoPlayer? webPlayer, VideoPlayer? video)
    {
        // The old players are released through the fields before these are replaced, so binding
        // the same player twice leaves each handler attached once.
        if (youtubeEvents is not null)
        {
            youtubeEvents.ReadyToStart -= VideoReady;
            youtubeEvents.LoadError -= VideoLoadFailed;
        }
        if (videoPlayer is not null)
            videoPlayer.SeekCompleted -= VideoSeeked;
        youtubePlayer = webPlayer;
        youtubeEvents = webPlayer?.Events;
        videoPlayer = video;
        if (youtubeEvents is not null)
        {
            youtubeEvents.ReadyToStart += VideoReady;
            youtubeEvents.LoadError += VideoLoadFailed;
        }
        if (videoPlayer is not null)
            videoPlayer.SeekCompleted += VideoSeeked;
    }

    private void VideoReady()
    {
        isYoutubeReadyToStart = true;
        videoPlayer?.Seek(0);
        if (loading && !isLoadCompleted)
            CheckLoadCompleted();
    }

    private void VideoSeeked(VideoPlayer player) => isVideoPlayerSeekComplete = true;

    private void VideoLoadFailed(string reason)
    {
        // Taken before the flag is set, so a second error in the same load does not start the
        // fallback again.
        var alreadyFailed = isYoutubeLoadError;
        isYoutubeReadyToStart = true;
        isVideoPlayerSeekComplete = true;
        isYoutubeLoadError = true;
        if (!loading || alreadyFailed)
            return;
        if (useSongAudio)
        {
            if (!isLoadCompleted)
                CheckLoadCompleted();
            return;
        }
        Log.Warning("Web video failed, playing the song's audio instead");
        // Must be set before the base load, since the clip overload above drops clips while it is
        // false.
        useSongAudio = true;
        base.LoadSongAudio(song!, loadingMap);
    }

    private IEnumerator PlayWhenSeeked()
    {
        yield return new WaitUntil(() => isVideoPlayerSeekComplete);
        if (useSongAudio)
            base.Play();
        videoPlayer?.Play();
    }
}
