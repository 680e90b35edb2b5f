using Quorvane.Engine;

namespace Quorvane.TestKit;

/// <summary>No device: voices keep time on a wall clock the test moves, apart from the frame times it reports.</summary>
public sealed class WallTimeBackend : IAudioBackend
{
    public double Wall { get; set; }

    public bool HasDevice => false;

    public AudioLoadResult LoadClip(string name, byte[] data, AudioFormat format) =>
        new ScriptedAudioBackend().LoadClip(name, data, format);

    public IAudioVoice CreateVoice(IAudioClipData clip, VoiceKind kind) => new SilentVoice(clip.Length, () => Wall);

    public void Update(double elapsedSeconds)
    {
    }

    public void Dispose()
    {
    }
}
