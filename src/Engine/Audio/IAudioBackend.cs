namespace Quorvane.Engine;

/// <summary>What a host gives the engine to play sound with.</summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>False when no sound device opened; voices then keep time on the wall clock.</summary>
    bool HasDevice { get; }

    AudioLoadResult LoadClip(string name, byte[] data, AudioFormat format);

    IAudioVoice CreateVoice(IAudioClipData clip, VoiceKind kind);

    /// <summary>Once a frame, with the real time since the last frame.</summary>
    void Update(double elapsedSeconds);
}
