/*
 * Plays one alias of a clip's decoded sound, so each voice starts, stops and sets volume and pitch
 * by itself while sharing the samples. Seek and Loop do nothing, and CurrentTime stays 0.
 */
using Quorvane.Engine;
using Raylib_cs;

namespace Quorvane.Engine.Raylib;

/// <summary>A fired sound; several of one clip may play over each other. It keeps no position.</summary>
internal sealed class RaylibSoundVoice(Sound sound) : IAudioVoice
{

    public bool IsDisposed { get; private set; }

    public double CurrentTime => 0;

    public bool IsRunning => Raylib_cs.Raylib.IsSoundPlaying(sound);

    public float Volume { set => Raylib_cs.Raylib.SetSoundVolume(sound, value); }

    public float Pitch { set => Raylib_cs.Raylib.SetSoundPitch(sound, value); }

    public bool Loop { set { } }

    public void Play() => Raylib_cs.Raylib.PlaySound(sound);

    public void Pause() => Raylib_cs.Raylib.PauseSound(sound);

    public void Resume() => Raylib_cs.Raylib.ResumeSound(sound);

    public void Stop() => Raylib_cs.Raylib.StopSound(sound);

    public void Seek(double seconds)
    {
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        // Frees only the alias; the shared samples belong to the clip, which unloads them in its
        // own Dispose.
        Raylib_cs.Raylib.UnloadSoundAlias(sound);
    }
}
