namespace Quorvane.Engine;

/// <summary>
/// Plays a clip on its object. <see cref="Time"/> is the smooth song position: it reads a new value
/// at once after a seek, holds while paused, and reads the clip's length once a clip that does not
/// loop has played out. <see cref="Play"/> on a paused source goes on from where it was. The source reads as
/// playing while its clip plays or one of its one-shots still sounds.
/// </summary>
public sealed class AudioSource : Component
{
    // A copy of the object plays on a voice of its own.
    [NonSerialized]
    private AudioService? audio;
    [NonSerialized]
    private AudioPlayback? playback;
    private AudioClip? clip;
    private double startTime;
    private float volume = 1;
    private float pitch = 1;
    private bool loop;
    private bool mute;
    private double? scheduledEnd;

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value == clip)
                return;
            ReleasePlayback();
            clip = value;
            startTime = 0;
            scheduledEnd = null;
        }
    }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            ApplySettings();
        }
    }

    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = value;
            ApplySettings();
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            ApplySettings();
        }
    }

    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            ApplySettings();
        }
    }

    public bool IsPlaying => Current?.State == PlaybackState.Playing || audio?.IsSounding(this) == true;

    public bool IsPaused => Current?.State == PlaybackState.Paused;

    /// <summary>The clip's length in seconds, 0 without a loaded clip.</summary>
    public float Length => clip?.Length ?? 0f;

    public float Time
    {
        get => (float)TimeAsDouble;
        set => TimeAsDouble = value;
    }

    public double TimeAsDouble
    {
        get => Current?.Time ?? startTime;
        set
        {
            var time = Math.Clamp(value, 0, clip?.LengthAsDouble ?? 0);
            if (Current is { State: not PlaybackState.Stopped } running)
            {
                running.Seek(time);
                return;
            }
            startTime = time;
            Live?.Seek(time);
        }
    }

    /// <summary>Plays from the start (or from a time set while stopped); a paused source resumes. A scheduled end is dropped.</summary>
    public void Play()
    {
        if (clip is null || !clip.IsLoaded)
            return;
        scheduledEnd = null;
        if (Current is { State: PlaybackState.Paused } paused)
        {
            paused.Resume();
            return;
        }
        playback = Current ?? Audio.CreatePlayback(clip);
        if (playback is null)
            return;
        ApplySettings();
        playback.Play(startTime);
        startTime = 0;
    }

    public void Pause() => Current?.Pause();

    public void UnPause() => Current?.Resume();

    /// <summary>Stops the clip and this source's one-shots; a scheduled end is dropped.</summary>
    public void Stop()
    {
        startTime = 0;
        scheduledEnd = null;
        Current?.Stop();
        audio?.StopOneShots(this);
    }

    /// <summary>Fires a clip over what this source plays, at this source's volume times the scale.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null || !oneShot.IsLoaded)
            return;
        Audio.PlayOneShot(oneShot, mute ? 0 : volume * volumeScale, pitch, this);
    }

    /// <summary>Ends the clip once it has played to <paramref name="clipTime"/> seconds; a new clip, a play or a stop drops it.</summary>
    public void SetScheduledEndTime(double clipTime) => scheduledEnd = clipTime;

    protected override void Update()
    {
        if (scheduledEnd is { } end && Current is { State: PlaybackState.Playing } running && running.Time >= end)
            Stop();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => ReleasePlayback();

    private AudioService Audio => audio ??= EngineMedia.Audio(EngineContext.Current);

    private AudioPlayback? Live => playback is { IsDisposed: false } ? playback : null;

    /// <summary>
    /// The playback with the sound brought up to this frame first, so that what is read or changed
    /// in an update does not depend on whether the sound has been stepped yet this frame.
    /// </summary>
    private AudioPlayback? Current
    {
        get
        {
            EngineMedia.SyncAudio(EngineContext.Current);
            return Live;
        }
    }

    private void ApplySettings()
    {
        if (Live is not { } current)
            return;
        current.Volume = mute ? 0 : volume;
        current.Pitch = pitch;
        current.Loop = loop;
    }

    private void ReleasePlayback()
    {
        if (playback is not null)
            audio?.ReleasePlayback(playback);
        playback = null;
    }
}
