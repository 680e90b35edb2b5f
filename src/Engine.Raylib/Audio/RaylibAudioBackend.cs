using System.Diagnostics;
using Quorvane.Engine;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Plays through the default sound device: songs as music streams, one-shots as sounds.
/// When no device opens it logs "Audio: no device" and its voices keep time on the wall clock,
/// so the game runs in silence. Make it on the main thread and give it to the context
/// (<c>Services.Set&lt;IAudioBackend&gt;</c>) before the first frame; the engine's audio service
/// updates it once a frame. Dispose it before closing the window.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    private readonly List<RaylibMusicVoice> streams = new();
    private readonly List<RaylibSoundVoice> sounds = new();
    private readonly List<RaylibClipData> clips = new();
    private readonly long origin = Stopwatch.GetTimestamp();
    private bool disposed;

    public RaylibAudioBackend()
    {
        Raylib_cs.Raylib.InitAudioDevice();
        HasDevice = Raylib_cs.Raylib.IsAudioDeviceReady();
        if (HasDevice)
            Log.Info("Audio: device opened");
        else
            Log.Warning("Audio: no device");
    }

    public bool HasDevice { get; }

    public AudioLoadResult LoadClip(string name, byte[] data, AudioFormat format)
    {
        if (!HasDevice)
            return AudioLength.Read(data, format) is { } seconds
                ? AudioLoadResult.Loaded(new SilentClipData(name, seconds))
                : AudioLoadResult.Failed($"not a readable {format} stream");

        var clip = new RaylibClipData(data, format);
        var probe = clip.OpenStream();
        if (!Raylib_cs.Raylib.IsMusicValid(probe))
        {
            clip.Dispose();
            return AudioLoadResult.Failed($"not a readable {format} stream");
        }
        clip.Length = Raylib_cs.Raylib.GetMusicTimeLength(probe);
        Raylib_cs.Raylib.UnloadMusicStream(probe);
        clips.Add(clip);
        return AudioLoadResult.Loaded(clip);
    }

    public IAudioVoice CreateVoice(IAudioClipData clip, VoiceKind kind)
    {
        if (clip is not RaylibClipData deviceClip)
            return new SilentVoice(clip.Length, Now);
        if (kind == VoiceKind.Sound)
        {
            var sound = new RaylibSoundVoice(deviceClip.OpenSound());
            sounds.Add(sound);
            return sound;
        }
        var voice = new RaylibMusicVoice(deviceClip.OpenStream());
        streams.Add(voice);
        return voice;
    }

    public void Update(double elapsedSeconds)
    {
        streams.RemoveAll(static voice => voice.IsDisposed);
        sounds.RemoveAll(static voice => voice.IsDisposed);
        foreach (var voice in streams)
            voice.Update();
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        foreach (var voice in streams)
            voice.Dispose();
        streams.Clear();
        foreach (var voice in sounds)
            voice.Dispose();
        sounds.Clear();
        foreach (var clip in clips)
            clip.Dispose();
        clips.Clear();
        if (HasDevice)
            Raylib_cs.Raylib.CloseAudioDevice();
    }

    private double Now() => Stopwatch.GetElapsedTime(origin).TotalSeconds;
}
