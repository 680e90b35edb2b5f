using Quorvane.Engine;

namespace Quorvane.Platform;

/// <summary>
/// A video player component: a clip address, play, pause, seek, playback speed, time and length, with events
/// for a start, a completed seek and the end of the clip. The desktop build draws no picture; the player keeps
/// the clip's clock on the frame time so that everything timed by it behaves as with a picture.
/// </summary>
public sealed class VideoPlayer : Component
{
    private bool seekPending;

    /// <summary>Address of the clip, set by the scene or by a web-video player once it has resolved one.</summary>
    public string Url { get; set; } = "";

    public bool PlayOnAwake { get; set; } = true;

    /// <summary>The camera the picture is drawn for; null for none.</summary>
    public Camera? TargetCamera { get; set; }

    /// <summary>Seconds of the clip; 0 while unknown.</summary>
    public double Length { get; set; }

    public double Time { get; private set; }

    public float PlaybackSpeed { get; set; } = 1f;

    public bool IsPlaying { get; private set; }

    public event Action<VideoPlayer>? Started;

    public event Action<VideoPlayer>? SeekCompleted;

    /// <summary>Raised when the clip has played to its end.</summary>
    public event Action<VideoPlayer>? LoopPointReached;

    public void Play()
    {
        if (IsPlaying)
            return;
        IsPlaying = true;
        Started?.Invoke(this);
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Moves to a time of the clip; <see cref="SeekCompleted"/> follows on the next frame.</summary>
    public void Seek(double seconds)
    {
        Time = Math.Clamp(seconds, 0, Length > 0 ? Length : double.MaxValue);
        seekPending = true;
    }

    protected override void Start()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void Update()
    {
        if (seekPending)
        {
            seekPending = false;
            SeekCompleted?.Invoke(this);
        }
        if (!IsPlaying)
            return;
        Time += Engine.Time.UnscaledDeltaTimeAsDouble * PlaybackSpeed;
        if (Length <= 0 || Time < Length)
            return;
        Time = Length;
        IsPlaying = false;
        LoopPointReached?.Invoke(this);
    }
}
