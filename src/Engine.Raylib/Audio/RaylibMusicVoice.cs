/*
 * Wraps one raylib music stream for the audio backend, which makes the voice, calls Update each
 * frame to keep it fed, and drops it from its list once IsDisposed is set. The stream decodes from
 * the clip's unmanaged memory, so the voice must be disposed before its clip.
 */
using Quorvane.Engine;
using Raylib_cs;

namespace Quorvane.Engine.Raylib;

/// <summary>A streamed voice; its position is what the device has played.</summary>
internal sealed class RaylibMusicVoice : IAudioVoice
{
    private Music music;

    public RaylibMusicVoice(Music music)
    {
        this.music = music;
        // raylib loads streams with looping on; this makes a voice play once unless Loop is set.
        this.music.Looping = false;
    }

    public bool IsDisposed { get; private set; }

    public double CurrentTime => Raylib_cs.Raylib.GetMusicTimePlayed(music);

    public bool IsRunning => Raylib_cs.Raylib.IsMusicStreamPlaying(music);

    public float Volume { set => Raylib_cs.Raylib.SetMusicVolume(music, value); }

    public float Pitch { set => Raylib_cs.Raylib.SetMusicPitch(music, value); }

    /// <summary>
    /// Changes only this struct's flag, which raylib sees when the struct is next passed to it.
    /// </summary>
    public bool Loop { set => music.Looping = value; }

    public void Play() => Raylib_cs.Raylib.PlayMusicStream(music);

    public void Pause() => Raylib_cs.Raylib.PauseMusicStream(music);

    public void Resume() => Raylib_cs.Raylib.ResumeMusicStream(music);

    public void Stop() => Raylib_cs.Raylib.StopMusicStream(music);

    public void Seek(double seconds) => Raylib_cs.Raylib.SeekMusicStream(music, (float)seconds);

    /// <summary>Refills the device's buffers; once a frame.</summary>
    public void Update() => Raylib_cs.Raylib.UpdateMusicStream(music);

    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        Raylib_cs.Raylib.UnloadMusicStream(music);
    }
}
