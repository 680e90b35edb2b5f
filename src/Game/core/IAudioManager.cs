/*
 * Contract for sound playback that keeps music, effects and voices apart: clips are started by
 * name, each kind has its own volume beside the master one, and callers can reach the effect and
 * voice audio sources directly.
 */
using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>Music, sound effects and voices with their stored volumes.</summary>
public interface IAudioManager
{
    void StopBGM();

    void PauseBGM();

    void Mute(bool mute);

    void MusicOn(bool on);

    void EffectOn(bool on);

    void PlaySFX(string name, string folder, float volume);

    void PlayBGMusic(string name);

    void SetBGMLoop(bool isLoop);

    void SetAudioSourceSFXMax(int max);

    void SetAudioSourceVoiceMax(int max);

    void PlayVoiceClip(string name);

    void ChangeMasterVolume(float v);

    void ChangeBGMusicVolume(float v);

    void ChangeSFXVolume(float v);

    void ChangeVoiceVolume(float v);

    bool IsMute();

    AudioSource GetAudioSourceVoice();

    AudioSource GetAudioSourceSFX();
}
