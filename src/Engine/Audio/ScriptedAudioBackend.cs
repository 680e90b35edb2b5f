namespace Quorvane.Engine;

/// <summary>
/// The headless backend: plays nothing, reads clip lengths from the encoded bytes, and keeps every
/// voice's position on a clock that advances with the frame time. Tests can make loads fail.
/// </summary>
public sealed class ScriptedAudioBackend : IAudioBackend
{
    private readonly Dictionary<string, string> failures = new(StringComparer.Ordinal);
    private readonly List<string> started = new();
    private double elapsed;

    public bool HasDevice => false;

    /// <summary>The names of the clips whose voices were played, in order.</summary>
    public IReadOnlyList<string> Started => started;

    /// <summary>Makes every later load of a clip with this name fail with this error.</summary>
    public void FailLoad(string name, string error = "injected load failure") => failures[name] = error;

    public AudioLoadResult LoadClip(string name, byte[] data, AudioFormat format)
    {
        if (failures.TryGetValue(name, out var error))
            return AudioLoadResult.Failed(error);
        var length = AudioLength.Read(data, format);
        return length is { } seconds
            ? AudioLoadResult.Loaded(new SilentClipData(name, seconds))
            : AudioLoadResult.Failed($"not a readable {format} stream");
    }

    public IAudioVoice CreateVoice(IAudioClipData clip, VoiceKind kind)
    {
        var name = (clip as SilentClipData)?.Name ?? "";
        return new SilentVoice(clip.Length, () => elapsed, () => started.Add(name));
    }

    public void Update(double elapsedSeconds) => elapsed += elapsedSeconds;

    public void Dispose()
    {
    }
}
