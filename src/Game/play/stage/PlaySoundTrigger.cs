using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Plays its clips, in order, as sound effects.</summary>
public class PlaySoundTrigger : DoTrigger
{
    [SerializeField] internal List<AudioClip?> listAudioClip = new();

    public override void Trigger()
    {
        foreach (var clip in listAudioClip)
            AudioManager2.Instance.PlaySFX(clip, "");
    }
}
