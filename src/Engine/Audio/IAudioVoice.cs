namespace Quorvane.Engine;

/// <summary>
/// One playing copy of a clip in the mixer. As a clock it reports the position the mixer has played,
/// which may be coarse; the engine smooths it.
/// It stops running at the end of a clip that does not loop.
/// </summary>
public interface IAudioVoice : IClock, IDisposable
{
    float Volume { set; }

    float Pitch { set; }

    bool Loop { set; }

    /// <summary>Starts from the current position (the start after <see cref="Stop"/>).</summary>
    void Play();

    void Pause();

    void Resume();

    /// <summary>Stops and rewinds to the start.</summary>
    void Stop();

    void Seek(double seconds);
}
