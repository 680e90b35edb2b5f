/*
 * Loads a song's one or two audio tracks and keeps them in step by giving both sources the same
 * play, pause, time and speed calls. Awake creates the sources, so it must have run before
 * LoadSongAudio. Map clips and files end in CheckLoadCompleted, which raises onLoadMusicCompleted
 * when IsAudioReady finds the needed clips; a clip passed in directly raises it at once. Dispose
 * unloads only when ownsClips says that clips came from files.
 */
using System.Collections;
using Quorvane.Catalogue;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Plays a song on two sources, the instrumental track (whose position is the song time) and, for songs with
/// one, the vocal track. The clips come from the map, else from "MusicData/" + file name + ".mp3" in the data
/// folder, else from the package's copy of that file. A clip that cannot be loaded is reported through <see cref="onLoadMusicError"/>.
/// </summary>
public class MusicPlayer : Component
{
    private const string MusicFolder = "MusicData/";

    protected AudioSource? mainSource;
    protected AudioSource? vocalSource;
    protected Song? song;
    protected bool isLoadCompleted;
    protected bool ownsClips;
    /// <summary>
    /// Copied from the song on each load and false for a custom clip, so a vocal clip left from an
    /// earlier song is not played.
    /// </summary>
    private bool hasVocalTrack;

    public event MusicLoadHandler? onLoadMusicCompleted;
    public event MusicLoadErrorHandler? onLoadMusicError;

    public AudioSource? MainSource => mainSource;

    public AudioSource? VocalSource => vocalSource;

    public virtual void Pause()
    {
        mainSource?.Pause();
        if (hasVocalTrack)
            vocalSource?.Pause();
    }

    public virtual void LoadSongAudio(Song song, MapData? map)
    {
        this.song = song;
        hasVocalTrack = song.hasVocal;
        isLoadCompleted = false;
        ownsClips = false;
        if (map?.musicInst is { } inst)
        {
            mainSource!.Clip = inst;
            if (hasVocalTrack)
                vocalSource!.Clip = map.musicVoice;
            // The check waits for the next physics step, so completion is not raised from inside
            // this call.
            StartRoutine(CheckLoadCompletedAfterPhysicsStep());
            return;
        }
        // Each track loads in its own routine, in either order; both call the same check, and the
        // one that finishes last completes the load.
        StartRoutine(LoadAudioFileRoutine(mainSource!, song.GetInstFileName(), CheckLoadCompleted));
        if (hasVocalTrack)
            StartRoutine(LoadAudioFileRoutine(vocalSource!, song.GetVoicesFileName(), CheckLoadCompleted));
    }

    public virtual void ChangeTime(float seconds)
    {
        if (mainSource is not null)
            mainSource.Time = seconds;
        if (song is not null && hasVocalTrack && vocalSource is not null)
            vocalSource.Time = seconds;
    }

    /// <summary>
    /// Zero while no clip is set.
    /// </summary>
    public virtual float GetLength() => mainSource?.Clip?.Length ?? 0f;

    public virtual void ChangePlaybackSpeed(float speed)
    {
        if (mainSource is not null)
            mainSource.Pitch = speed;
        if (vocalSource is not null)
            vocalSource.Pitch = speed;
    }

    /// <summary>Plays a clip of the player's own: no vocal track, ready at once.</summary>
    public virtual void LoadSongAudio(Song song, AudioClip clip)
    {
        this.song = song;
        hasVocalTrack = false;
        mainSource!.Clip = clip;
        // Listeners run before this method returns, so they must be subscribed before it is
        // called.
        onLoadMusicCompleted?.Invoke();
        isLoadCompleted = true;
        ownsClips = false;
    }

    public virtual float GetTime() => mainSource?.Time ?? 0f;

    public virtual void SetVolume(bool isVocal, float volume)
    {
        var source = isVocal ? vocalSource : mainSource;
        if (source is not null)
            source.Volume = volume;
    }

    public virtual void Play()
    {
        if (mainSource is null)
            return;
        mainSource.Play();
        if (hasVocalTrack)
            vocalSource?.Play();
    }

    public virtual void CheckLoadCompleted()
    {
        Log.Info("Load song complete " + (mainSource?.Clip is not null ? " audio 1 " : " ")
            + (vocalSource?.Clip is not null ? " audio 2" : ""));
        if (!IsAudioReady())
            return;
        // Raised before isLoadCompleted is set, so listeners still find IsAudioReady true for a
        // song with vocals.
        onLoadMusicCompleted?.Invoke();
        isLoadCompleted = true;
    }

    public virtual bool IsAudioReady()
    {
        if (song is null || mainSource?.Clip is null)
            return false;
        if (!hasVocalTrack)
            return true;
        // With a vocal track both clips are needed, and the answer turns false once completion is
        // recorded, so a repeated check does not raise the event again.
        return vocalSource?.Clip is not null && !isLoadCompleted;
    }

    /// <summary>Frees the clips this player loaded from files; the map's own clips stay.</summary>
    public virtual void Dispose()
    {
        // Clips from the map or passed in by a caller belong to others and must not be unloaded
        // here.
        if (!ownsClips || mainSource is null)
            return;
        foreach (var source in new[] { mainSource, vocalSource })
        {
            if (source?.Clip is not { } clip)
                continue;
            // The source is stopped and lets go of the clip before the clip is unloaded, so it is
            // not left holding a freed one.
            source.Stop();
            source.Clip = null;
            clip.Unload();
        }
    }

    protected override void Awake()
    {
        mainSource = new SceneObject("MainTrack", Transform).AddComponent<AudioSource>();
        vocalSource = new SceneObject("VocalTrack", Transform).AddComponent<AudioSource>();
        Log.Info("Init audio source");
    }

    private IEnumerator CheckLoadCompletedAfterPhysicsStep()
    {
        yield return new WaitForFixedUpdate();
        CheckLoadCompleted();
    }

    private IEnumerator LoadAudioFileRoutine(AudioSource source, string fileName, Action completion)
    {
        var relativePath = MusicFolder + fileName + ".mp3";
        var folder = DeviceStorage.DataFolder;
        // A copy in the data folder wins over the packaged one; when neither path resolves, the
        // load ends with an error.
        var file = folder.Exists(relativePath) ? folder.Resolve(relativePath) : Resources.TryResolve(relativePath, out var packaged) ? packaged : null;
        if (file is null)
        {
            ReportLoadError(fileName, "refused path " + relativePath);
            yield break;
        }
        // The loader is given a file URI, in which special characters are escaped: a space becomes
        // %20.
        var address = new Uri(file).AbsoluteUri;
        Log.Info("load from directory :: path :: " + address);
        var load = AudioClip.LoadAsync(address);
        // A load that is already done goes straight on without waiting.
        if (!load.IsDone)
            yield return load;
        if (!load.Succeeded)
        {
            ReportLoadError(fileName, load.Error ?? "unknown error");
            yield break;
        }
        // Set before the completion call, because the check looks at the clips on the sources.
        source.Clip = load.Clip;
        completion();
        ownsClips = true;
    }

    private void ReportLoadError(string fileName, string error)
    {
        Log.Error("Song audio " + fileName + " could not be loaded: " + error);
        onLoadMusicError?.Invoke(error);
    }
}
