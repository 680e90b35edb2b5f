using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>Plays its clips, in order, each time its object is shown.</summary>
public class PlaySoundOnShow : Component
{
    public List<AudioClip> listAudioClip = new();

    protected override void OnEnable()
    {
        foreach (var clip in listAudioClip)
            AudioManager2.Instance.PlaySFX(clip, "");
    }
}
