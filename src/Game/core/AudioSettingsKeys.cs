namespace Quorvane.Core;

/// <summary>Resource folders of the clips and the store keys of the audio settings.</summary>
public static class AudioSettingsKeys
{
    public static readonly string BackgroundFolder = "Audio/";
    public static readonly string SfxFolder = "Audio/";
    public static readonly string VoiceFolder = "Audio/";
    public static readonly string MusicVolumeKey = "MUSIC_VOLUME_KEY";
    public static readonly string SfxVolumeKey = "SFX_VOLUME_KEY";
    public static readonly string VoiceVolumeKey = "VOICES_VOLUME_KEY";
    public static readonly string BgmIsLoopKey = "BGM_ISLOOP_KEY";
    public static readonly string AllSoundKey = "ALL_SOUND_KEY";
}
