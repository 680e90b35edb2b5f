namespace Quorvane.Engine;

/// <summary>
/// Sound data by name. A clip that failed to load keeps the reason in <see cref="Error"/>;
/// a source given such a clip plays nothing.
/// </summary>
public sealed class AudioClip
{
    internal AudioClip(string name)
    {
        Name = name;
    }

    public string Name { get; }

    /// <summary>A clip of a file (a path or a file:// address), loaded at once; failed with its error when unreadable.</summary>
    public static AudioClip Load(string path) => EngineMedia.Audio(EngineContext.Current).LoadClipFile(path);

    /// <summary>A clip of a file loaded on a later frame; a missing file fails at once.</summary>
    public static AudioClipLoadOperation LoadAsync(string path) => EngineMedia.Audio(EngineContext.Current).LoadClipFileAsync(path);

    /// <summary>A clip of encoded audio in memory (a download, for instance).</summary>
    public static AudioClip FromBytes(string name, byte[] data, AudioFormat format) =>
        EngineMedia.Audio(EngineContext.Current).LoadClip(name, data, format);

    public AudioClipLoadState LoadState { get; private set; } = AudioClipLoadState.Loading;

    public bool IsLoaded => LoadState == AudioClipLoadState.Loaded;

    public string? Error { get; private set; }

    /// <summary>Seconds; 0 until loaded.</summary>
    public float Length => (float)LengthAsDouble;

    public double LengthAsDouble => Data?.Length ?? 0;

    internal IAudioClipData? Data { get; private set; }

    /// <summary>Frees the sound data; sources playing it stop.</summary>
    public void Unload()
    {
        if (Data is null)
            return;
        Unloading?.Invoke(this);
        Data.Dispose();
        Data = null;
        LoadState = AudioClipLoadState.Unloaded;
    }

    internal event Action<AudioClip>? Unloading;

    internal void Finish(AudioLoadResult result)
    {
        Data = result.Data;
        Error = result.Error;
        LoadState = result.Succeeded ? AudioClipLoadState.Loaded : AudioClipLoadState.Failed;
    }

    public override string ToString() => Name;
}
