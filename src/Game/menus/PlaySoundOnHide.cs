using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>Plays its clips, in order, each time its object is hidden.</summary>
public class PlaySoundOnHide : Component
{
    public List<AudioClip> listAudioClip = new();

    protected override void OnDisable()
    {
        foreach (var clip in listAudioClip)
            AudioManager2.Instance.PlaySFX(clip, "");
    }
}
