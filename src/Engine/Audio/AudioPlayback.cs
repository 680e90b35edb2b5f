namespace Quorvane.Engine;

/// <summary>
/// One clip on one voice, and the position the game reads: the voice's played position smoothed
/// by an interpolating clock. A seek or a play from a time reads that time at once.
/// Once a clip that does not loop has played to its end the position reads its length.
/// </summary>
internal sealed class AudioPlayback : IDisposable
{
    private readonly IAudioVoice voice;
    private readonly InterpolatingClock clock;
    private bool loop;

    public AudioPlayback(AudioClip clip, IAudioVoice voice)
    {
        Clip = clip;
        this.voice = voice;
        clock = new InterpolatingClock(voice);
    }

    public AudioClip Clip { get; }

    /// <summary>The voice is freed (its clip was unloaded); the playback plays no more.</summary>
    public bool IsDisposed { get; private set; }

    public PlaybackState State { get; private set; }

    public double Length => Clip.LengthAsDouble;

    public double Time
    {
        get
        {
            var time = clock.CurrentTime;
            if (Length <= 0)
                return 0;
            return loop ? time % Length : Math.Clamp(time, 0, Length);
        }
    }

    public bool Loop
    {
        set
        {
            loop = value;
            voice.Loop = value;
        }
    }

    public float Volume
    {
        set => voice.Volume = value;
    }

    public float Pitch
    {
        set
        {
            voice.Pitch = value;
            clock.Rate = value;
        }
    }

    public void Play(double from)
    {
        voice.Stop();
        Seek(from);
        voice.Play();
        State = PlaybackState.Playing;
    }

    public void Pause()
    {
        if (State != PlaybackState.Playing)
            return;
        voice.Pause();
        State = PlaybackState.Paused;
    }

    public void Resume()
    {
        if (State != PlaybackState.Paused)
            return;
        voice.Resume();
        State = PlaybackState.Playing;
    }

    public void Stop()
    {
        voice.Stop();
        clock.Seek(0);
        State = PlaybackState.Stopped;
    }

    public void Seek(double seconds)
    {
        var time = Math.Clamp(seconds, 0, Length);
        voice.Seek(time);
        clock.Seek(time);
    }

    /// <summary>Once a frame, after the backend's update, with the real frame time.</summary>
    public void ProcessFrame(double elapsedSeconds)
    {
        if (State != PlaybackState.Playing)
            return;
        if (!voice.IsRunning)
        {
            clock.Seek(Length);
            State = PlaybackState.Stopped;
            return;
        }
        clock.ProcessFrame(elapsedSeconds);
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;
        voice.Dispose();
        IsDisposed = true;
        State = PlaybackState.Stopped;
    }
}
