/*
 * Runs the map's video beside the song: each override does the base audio step first, then the
 * video's.
 */
using Quorvane.Catalogue;
using Quorvane.Platform;

namespace Quorvane.Play;

/// <summary>Plays the song's audio with the map's video beside it.</summary>
public class MusicVideoPlayer : MusicPlayer
{
    public VideoPlayer? videoPlayer;

    public override void LoadSongAudio(Song song, MapData? map)
    {
        base.LoadSongAudio(song, map);
        // Looked up on each load, so a map without a video drops the earlier one.
        videoPlayer = MapVideo.Find(map);
        if (videoPlayer is not null)
            videoPlayer.PlayOnAwake = false;
    }

    public override void Play()
    {
        base.Play();
        videoPlayer?.Play();
    }

    public override void Pause()
    {
        base.Pause();
        videoPlayer?.Pause();
    }
}
