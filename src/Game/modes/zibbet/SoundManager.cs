/*
 * Awake registers the component behind ins and adds the audio source for ticks; Start then applies
 * the stored music switch, which counts as on when nothing is stored. Setting calls Sounds when
 * the player flips it.
 */
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Modes.Zibbet;

/// <summary>The ball mode's sound: the music switch on its mixer and a tick of one blip and three blops.</summary>
public class SoundManager : Component
{
    public const string SoundKey = "Sound";
    public const string MusicVolumeParameter = "Music Volume";

    public AudioSource? SFX;
    public AudioMixer? mainMixer;
    public AudioClip? blip;
    public AudioClip? blop;
    public int blipIndex;

    public static SoundManager? ins => HeldInstance<SoundManager>.Current.Live;

    public void Sounds(bool on) => mainMixer?.SetFloat(MusicVolumeParameter, on ? 0f : AudioMixer.SilentDecibels);

    public void BitSound()
    {
        // The index runs 0, 1, 2, 3, 0: the blip plays at 0, and it advances even when no sound
        // can play.
        SFX?.PlayOneShot(blipIndex == 0 ? blip : blop);
        blipIndex = (blipIndex + 1) % 4;
    }

    protected override void Awake()
    {
        HeldInstance<SoundManager>.Current.Hold(this);
        SFX = SceneObject.AddComponent<AudioSource>();
    }

    protected override void Start() => Sounds(DeviceStorage.Prefs.GetInt(SoundKey, 1) == 1);

    protected override void OnDestroy() => HeldInstance<SoundManager>.Current.Forget(this);
}
