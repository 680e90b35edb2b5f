/*
 * Turns clip names into clips through LoadClip, then sends music to MusicSource, at once or
 * through FadeToClip, and effects and voices to a source that FreeSource picks from their pool.
 * The Change methods write a level to the store first and then push it to the sources, with
 * Audible turning it into 0 while muted. Awake settles the music source before pooled sources join
 * the same object. A range loop is a chain of routines in which each pass starts the next, and
 * loopRoutine holds the newest one so that a new range can stop it.
 */
using System.Collections;
using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>
/// The one audio manager: background music on its own source (with cross-fades and range loops), sound effects and
/// voices on pools of sources that grow on demand, and the volumes kept in the key-value store.
/// Muting silences the sources without touching the stored volumes.
/// </summary>
public class AudioManager2 : SceneSingleton<AudioManager2>, IAudioManager
{
    /// <summary>
    /// Both defaults serve twice: as the level read while the store has no value, and as the level
    /// that MusicOn and EffectOn write when switching on.
    /// </summary>
    public const float DEFAULT_VOLUME_VALUE = 0.5f;
    public const float DEFAULT_MUSIC_VALUE = 0.3f;

    /// <summary>
    /// Length of one half of a cross-fade in unscaled seconds: a change from one clip to another
    /// takes about 0.6, a start without an earlier clip about 0.3.
    /// </summary>
    private const float FadeSeconds = 0.3f;

    private AudioSource? musicSource;
    public List<AudioSource> audioSourcesSFX = new();
    public List<AudioSource> audioSourcesVoices = new();
    private readonly float musicGain = 1.0f;
    /// <summary>
    /// Replaced by each pass of the range loop as it starts its successor; a handle to the first
    /// pass alone would leave later passes running when a new range is set.
    /// </summary>
    private Routine? loopRoutine;
    private int sfxSourceLimit = 6;
    private int voiceSourceLimit = 6;
    /// <summary>
    /// Kept in memory only, so it is not restored from the store as the volumes are.
    /// </summary>
    private bool muted;

    public float musicVolume
    {
        get => DeviceStorage.Prefs.GetFloat(AudioSettingsKeys.MusicVolumeKey, DEFAULT_MUSIC_VALUE);
        set => DeviceStorage.Prefs.SetFloat(AudioSettingsKeys.MusicVolumeKey, value);
    }

    public float sfxVolume
    {
        get => DeviceStorage.Prefs.GetFloat(AudioSettingsKeys.SfxVolumeKey, DEFAULT_VOLUME_VALUE);
        set => DeviceStorage.Prefs.SetFloat(AudioSettingsKeys.SfxVolumeKey, value);
    }

    public float voiceVolume
    {
        get => DeviceStorage.Prefs.GetFloat(AudioSettingsKeys.VoiceVolumeKey, DEFAULT_VOLUME_VALUE);
        set => DeviceStorage.Prefs.SetFloat(AudioSettingsKeys.VoiceVolumeKey, value);
    }

    public float AllSoundValue
    {
        get => DeviceStorage.Prefs.GetFloat(AudioSettingsKeys.AllSoundKey, 1.0f);
        set => DeviceStorage.Prefs.SetFloat(AudioSettingsKeys.AllSoundKey, value);
    }

    /// <summary>True when the key is absent; a stored value counts as true only when it is exactly 1.</summary>
    public bool bgmISLOOP
    {
        get => !DeviceStorage.Prefs.HasKey(AudioSettingsKeys.BgmIsLoopKey) || DeviceStorage.Prefs.GetFloat(AudioSettingsKeys.BgmIsLoopKey) == 1.0f;
        set => DeviceStorage.Prefs.SetFloat(AudioSettingsKeys.BgmIsLoopKey, value ? 1.0f : 0.0f);
    }

    /// <summary>
    /// Found or added on first use, so members that need the source also work before Awake has run.
    /// </summary>
    private AudioSource MusicSource => musicSource ??= GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>();

    private float MusicLevel => Audible(musicVolume * musicGain);

    protected override void Awake()
    {
        base.Awake();
        // The pools add their sources to this same object, so the music source is fixed here
        // first; a later GetComponent could pick up a pooled source instead.
        musicSource = MusicSource;
        // Passing the stored values back through the setters brings the sources to their levels,
        // and on a first run also writes the defaults into the store.
        ChangeBGMusicVolume(musicVolume);
        ChangeSFXVolume(sfxVolume);
        ChangeVoiceVolume(voiceVolume);
    }

    public void PlayBGMusic(string name)
    {
        var clip = LoadClip(AudioKind.Background, name, "");
        if (clip is null)
        {
            Log.Info("Not found BGMusic: " + name);
            return;
        }
        PlayBGMusic(clip, true);
    }

    public void PlayBGMusic(AudioClip? clip, bool fade)
    {
        // Asking for the clip that is already playing changes nothing, so the music neither
        // restarts nor fades when the same name is requested again.
        if (MusicSource.Clip == clip && MusicSource.IsPlaying)
            return;
        if (fade)
        {
            StartRoutine(FadeToClip(clip));
            return;
        }
        MusicSource.Clip = clip;
        MusicSource.Play();
        MusicSource.Volume = MusicLevel;
        MusicSource.Loop = bgmISLOOP;
    }

    public void StopBGM() => MusicSource.Stop();

    public void PauseBGM() => MusicSource.Pause();

    public AudioClip? GetBgmClip() => MusicSource.Clip;

    public void SetBGMLoop(bool isLoop)
    {
        bgmISLOOP = isLoop;
        MusicSource.Loop = bgmISLOOP;
    }

    public void SetBGMLoop(bool isLoop, float loopStart, float loopEnd)
    {
        // Equal ends are refused too, so a range of 0 to 0 never gets past this check; 5 to 3
        // fails here, while -2 to 4 passes and is caught by the next check.
        if (loopEnd <= loopStart)
        {
            Log.Error("Loop end time must be bigger than loop start time");
            return;
        }
        if (loopStart < 0 || loopEnd < 0)
        {
            Log.Error("Loop time must be bigger than 0");
            return;
        }
        // Without a clip there is no length to check; the loop then ends at once, as nothing plays.
        if (MusicSource.Clip is { } clip && (clip.Length < loopStart || loopEnd > clip.Length) && MusicSource.IsPlaying)
            Log.Error("Loop time must be bigger than audio clip length");

        StopRoutine(loopRoutine);
        loopRoutine = StartRoutine(SetRangeBGMMusic(isLoop, loopStart, loopEnd));
    }

    /// <summary>The range-loop routine, not started.</summary>
    public IEnumerator SetRangeBGMMusic(bool isLoop, float loopStart, float loopEnd)
    {
        // Each new pass comes through here as well, so stopping the music also ends the chain.
        if (!MusicSource.IsPlaying)
            yield break;
        // Only direct callers can reach this case, as SetBGMLoop refuses the pair; it rewinds to
        // the start and leaves the stored loop flag alone.
        if (loopStart == 0 && loopEnd == 0)
        {
            MusicSource.Time = 0;
        }
        else
        {
            bgmISLOOP = isLoop;
            MusicSource.Time = loopStart;
            yield return new WaitForSeconds(loopEnd - loopStart);
            MusicSource.SetScheduledEndTime(loopEnd);
            // The flag is read again after the wait, so SetBGMLoop(false) called during a pass
            // lets that pass finish and then ends the loop.
            if (bgmISLOOP)
            {
                loopRoutine = StartRoutine(SetRangeBGMMusic(isLoop, loopStart, loopEnd));
            }
            else
            {
                MusicSource.Stop();
                MusicSource.Clip = null;
            }
        }
        MusicSource.Loop = bgmISLOOP;
        PlayMusicWhereItStands();
    }

    // Playing a source that already plays would start it over; the position it stands at is kept.
    private void PlayMusicWhereItStands()
    {
        var position = MusicSource.TimeAsDouble;
        MusicSource.Play();
        MusicSource.TimeAsDouble = position;
    }

    /// <summary>
    /// A volume of 0 or less means the stored effects volume, which is why ButtonSound passes -1. A
    /// positive volume applies to the chosen source without being stored, and lasts until that
    /// source is used again or ChangeSFXVolume runs.
    /// </summary>
    public void PlaySFX(string name, string folder, float volume)
    {
        var clip = LoadClip(AudioKind.SFX, name, folder);
        if (clip is null)
        {
            Log.Info("Not found");
            return;
        }
        PlayOnce(GetAudioSourceSFX(), clip, volume > 0 ? volume : sfxVolume);
    }

    public void PlaySFX(AudioClip? clip, string folder)
    {
        if (clip is null)
        {
            Log.Info("Not found");
            return;
        }
        PlayOnce(GetAudioSourceSFX(), clip, sfxVolume);
    }

    public void PlayVoiceClip(string name)
    {
        var clip = LoadClip(AudioKind.Voice, name, "");
        if (clip is null)
        {
            Log.Info("Not found");
            return;
        }
        PlayOnce(GetAudioSourceVoice(), clip, voiceVolume);
    }

    public AudioSource GetAudioSourceSFX() => FreeSource(audioSourcesSFX, sfxSourceLimit, sfxVolume);

    public AudioSource GetAudioSourceVoice() => FreeSource(audioSourcesVoices, voiceSourceLimit, voiceVolume);

    /// <summary>
    /// Lowering the limit removes no sources; it only keeps the pool from growing further.
    /// </summary>
    public void SetAudioSourceSFXMax(int max) => sfxSourceLimit = max;

    public void SetAudioSourceVoiceMax(int max) => voiceSourceLimit = max;

    public void ChangeBGMusicVolume(float v)
    {
        musicVolume = v;
        MusicSource.Volume = MusicLevel;
    }

    public void ChangeSFXVolume(float v)
    {
        sfxVolume = v;
        foreach (var source in audioSourcesSFX)
            source.Volume = Audible(v);
    }

    public void ChangeVoiceVolume(float v)
    {
        voiceVolume = v;
        foreach (var source in audioSourcesVoices)
            source.Volume = Audible(v);
    }

    /// <summary>
    /// Overwrites the three stored volumes with the same value, so their earlier balance is lost.
    /// </summary>
    public void ChangeMasterVolume(float v)
    {
        ChangeBGMusicVolume(v);
        ChangeSFXVolume(v);
        ChangeVoiceVolume(v);
    }

    /// <summary>
    /// Unlike Mute, this changes the stored volume: off stores 0, and on stores the default of 0.3,
    /// whatever was set before.
    /// </summary>
    public void MusicOn(bool on) => ChangeBGMusicVolume(on ? DEFAULT_MUSIC_VALUE : 0);

    public void EffectOn(bool on) => ChangeSFXVolume(on ? DEFAULT_VOLUME_VALUE : 0);

    /// <summary>Silences every source, or gives them back their stored levels; the stored volumes stay as they are.</summary>
    public void Mute(bool mute)
    {
        // Set before the three calls below, because they read it through Audible; each one writes
        // its stored volume back unchanged and updates its sources.
        muted = mute;
        ChangeBGMusicVolume(musicVolume);
        ChangeSFXVolume(sfxVolume);
        ChangeVoiceVolume(voiceVolume);
    }

    /// <summary>
    /// Also true without Mute when all three stored volumes are 0; one volume above 0 is enough to
    /// make it false.
    /// </summary>
    public bool IsMute() => muted || (musicVolume == 0 && voiceVolume == 0 && sfxVolume == 0);

    private float Audible(float volume) => muted ? 0 : volume;

    private IEnumerator FadeToClip(AudioClip? to)
    {
        if (MusicSource.Clip is not null)
        {
            // Unscaled time keeps the fade moving while game time stands still. MusicLevel is read
            // anew each frame, so a volume change or a mute during the fade takes effect; with
            // 0.15 seconds left the factor is 0.5.
            for (var left = FadeSeconds; left > 0; left -= Time.UnscaledDeltaTime)
            {
                MusicSource.Volume = MusicLevel * (left / FadeSeconds);
                yield return null;
            }
        }

        MusicSource.Clip = to;
        if (to is null)
        {
            MusicSource.Stop();
            yield break;
        }

        if (!MusicSource.IsPlaying)
            MusicSource.Play();
        for (var elapsed = 0f; elapsed < FadeSeconds; elapsed += Time.UnscaledDeltaTime)
        {
            MusicSource.Volume = MusicLevel * (elapsed / FadeSeconds);
            yield return null;
        }
        // The loop above ends without reaching a factor of 1, so the full level is set here.
        MusicSource.Volume = MusicLevel;
        MusicSource.Loop = bgmISLOOP;
    }

    /// <summary>
    /// Gives the first idle source, else a new one while the pool is below the limit, else the head
    /// of the list with its sound cut off. With a limit of 6 and six busy sources, a seventh sound
    /// takes over pool[0].
    /// </summary>
    private AudioSource FreeSource(List<AudioSource> pool, int limit, float volume)
    {
        foreach (var source in pool)
        {
            if (!source.IsPlaying)
                return source;
        }

        if (pool.Count >= limit)
        {
            // The oldest source is taken over and keeps its place at the head of the list.
            pool[0].Stop();
            return pool[0];
        }

        var added = SceneObject.AddComponent<AudioSource>();
        added.Volume = Audible(volume);
        pool.Add(added);
        return added;
    }

    /// <summary>Fires the clip once over what the source plays; the source reads as playing until it ends.</summary>
    private void PlayOnce(AudioSource source, AudioClip clip, float volume)
    {
        source.Volume = Audible(volume);
        source.PlayOneShot(clip);
    }

    /// <summary>
    /// A folder that is given replaces the kind's folder and is joined to the name as it stands, so
    /// it must bring its own trailing slash; an empty one turns "se_bt" into "Audio/se_bt" for an
    /// effect.
    /// </summary>
    private static AudioClip? LoadClip(AudioKind kind, string name, string folder)
    {
        if (folder == "")
            folder = GetKindFolder(kind);
        return Resources.Load<AudioClip>(folder + name);
    }

    /// <summary>Every clip under the kind's folder followed by the sub-path.</summary>
    internal static AudioClip[] LoadAllClips(AudioKind kind, string subPath) =>
        Resources.LoadAll<AudioClip>(GetKindFolder(kind) + subPath);

    private static string GetKindFolder(AudioKind kind) => kind switch
    {
        AudioKind.Background => AudioSettingsKeys.BackgroundFolder,
        AudioKind.Voice => AudioSettingsKeys.VoiceFolder,
        AudioKind.SFX => AudioSettingsKeys.SfxFolder,
        _ => "",
    };
}
