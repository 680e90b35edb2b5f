namespace Quorvane.Engine;

/// <summary>
/// Routes the audio sources of its object and its children through one mixer parameter: a silent parameter mutes
/// them. Applied when the parameter changes and once a second (for sources made since).
/// </summary>
public sealed class AudioMixerOutput : Component
{
    private const int RefreshFrames = 60;

    [NonSerialized] private bool? applied;

    public AudioMixer? Mixer { get; set; }

    public string Parameter { get; set; } = "Volume";

    protected override void LateUpdate()
    {
        if (Mixer is null)
            return;
        var mute = Mixer.Factor(Parameter) <= 0f;
        if (applied == mute && Time.FrameCount % RefreshFrames != 0)
            return;
        applied = mute;
        foreach (var source in GetComponentsInChildren<AudioSource>(true))
            source.Mute = mute;
    }
}
