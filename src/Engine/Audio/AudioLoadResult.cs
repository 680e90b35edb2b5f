namespace Quorvane.Engine;

/// <summary>The outcome of loading a clip: its data, or the reason it could not be read.</summary>
public readonly record struct AudioLoadResult(IAudioClipData? Data, string? Error)
{
    public bool Succeeded => Data is not null;

    public static AudioLoadResult Loaded(IAudioClipData data) => new(data, null);

    public static AudioLoadResult Failed(string error) => new(null, error);
}
