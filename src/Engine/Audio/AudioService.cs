namespace Quorvane.Engine;

/// <summary>
/// The engine's sound: clips loaded through the host's backend, the playbacks of the sources and
/// fired one-shots. The host gives the backend and disposes it; <see cref="Update"/> runs once a frame
/// with the real frame time.
/// </summary>
public sealed class AudioService : IDisposable
{
    private readonly List<AudioPlayback> playbacks = new();
    private readonly List<(IAudioVoice Voice, object? Owner)> oneShots = new();
    private readonly List<PendingLoad> pendingLoads = new();

    public AudioService(IAudioBackend backend) => Backend = backend;

    public IAudioBackend Backend { get; }

    /// <summary>Loads encoded audio at once; a clip that cannot be read comes back failed, with its error.</summary>
    public AudioClip LoadClip(string name, byte[] data, AudioFormat format)
    {
        var clip = new AudioClip(name);
        clip.Finish(Decode(name, data, format));
        clip.Unloading += StopPlaybacksOf;
        return clip;
    }

    /// <summary>Loads a file (a path or a file:// address) at once; a missing or unreadable file gives a failed clip.</summary>
    public AudioClip LoadClipFile(string path)
    {
        var clip = new AudioClip(Path.GetFileNameWithoutExtension(path));
        clip.Finish(ReadFile(path));
        clip.Unloading += StopPlaybacksOf;
        return clip;
    }

    /// <summary>
    /// Loads a file on a later frame. A file that is missing or of an unknown format fails at once,
    /// so the operation is already done when it comes back.
    /// </summary>
    public AudioClipLoadOperation LoadClipFileAsync(string path)
    {
        var clip = new AudioClip(Path.GetFileNameWithoutExtension(path));
        clip.Unloading += StopPlaybacksOf;
        var operation = new AudioClipLoadOperation(clip);
        var local = LocalPath(path);
        if (!File.Exists(local))
            operation.Finish(AudioLoadResult.Failed($"file not found: {path}"));
        else if (AudioFormats.FromPath(local) is null)
            operation.Finish(AudioLoadResult.Failed($"not an audio file: {path}"));
        else
            pendingLoads.Add(new PendingLoad(operation, path));
        return operation;
    }

    /// <summary>Fires a clip over whatever else plays; it is freed when it ends. The owner may ask after it and stop it.</summary>
    public void PlayOneShot(AudioClip clip, float volume, float pitch, object? owner = null)
    {
        if (clip.Data is null)
            return;
        var voice = Backend.CreateVoice(clip.Data, VoiceKind.Sound);
        voice.Volume = volume;
        voice.Pitch = pitch;
        voice.Play();
        oneShots.Add((voice, owner));
    }

    /// <summary>True while a one-shot fired for the owner still sounds.</summary>
    public bool IsSounding(object owner)
    {
        foreach (var (voice, by) in oneShots)
        {
            if (by == owner && voice.IsRunning)
                return true;
        }
        return false;
    }

    /// <summary>Stops and frees every one-shot fired for the owner.</summary>
    public void StopOneShots(object owner)
    {
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (oneShots[i].Owner != owner)
                continue;
            oneShots[i].Voice.Stop();
            oneShots[i].Voice.Dispose();
            oneShots.RemoveAt(i);
        }
    }

    internal AudioPlayback? CreatePlayback(AudioClip clip)
    {
        if (clip.Data is null)
            return null;
        var playback = new AudioPlayback(clip, Backend.CreateVoice(clip.Data, VoiceKind.Stream));
        playbacks.Add(playback);
        return playback;
    }

    internal void ReleasePlayback(AudioPlayback playback)
    {
        playbacks.Remove(playback);
        playback.Dispose();
    }

    public void Update(double elapsedSeconds)
    {
        Backend.Update(elapsedSeconds);
        foreach (var playback in playbacks)
            playback.ProcessFrame(elapsedSeconds);

        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (oneShots[i].Voice.IsRunning)
                continue;
            oneShots[i].Voice.Dispose();
            oneShots.RemoveAt(i);
        }

        if (pendingLoads.Count == 0)
            return;
        var due = pendingLoads.ToArray();
        pendingLoads.Clear();
        foreach (var load in due)
        {
            try
            {
                load.Operation.Finish(ReadFile(load.Path));
            }
            catch (Exception exception)
            {
                // A failing completion handler must not keep the other loads from finishing.
                Log.Exception(exception, $"Audio: completion of {load.Path}");
            }
        }
    }

    public void Dispose()
    {
        foreach (var playback in playbacks)
            playback.Dispose();
        playbacks.Clear();
        foreach (var (voice, _) in oneShots)
            voice.Dispose();
        oneShots.Clear();
    }

    private AudioLoadResult ReadFile(string path)
    {
        var local = LocalPath(path);
        if (AudioFormats.FromPath(local) is not { } format)
            return AudioLoadResult.Failed($"not an audio file: {path}");
        try
        {
            return Decode(Path.GetFileNameWithoutExtension(local), File.ReadAllBytes(local), format);
        }
        catch (IOException exception)
        {
            return AudioLoadResult.Failed($"{path}: {exception.Message}");
        }
        catch (UnauthorizedAccessException exception)
        {
            return AudioLoadResult.Failed($"{path}: {exception.Message}");
        }
    }

    private AudioLoadResult Decode(string name, byte[] data, AudioFormat format)
    {
        var result = Backend.LoadClip(name, data, format);
        if (!result.Succeeded)
            Log.Warning($"Audio: cannot load {name}: {result.Error}");
        return result;
    }

    private static string LocalPath(string path) =>
        path.StartsWith("file://", StringComparison.OrdinalIgnoreCase) ? new Uri(path).LocalPath : path;

    private void StopPlaybacksOf(AudioClip clip)
    {
        for (var i = playbacks.Count - 1; i >= 0; i--)
        {
            if (playbacks[i].Clip != clip)
                continue;
            playbacks[i].Dispose();
            playbacks.RemoveAt(i);
        }
    }

    private sealed record PendingLoad(AudioClipLoadOperation Operation, string Path);
}
