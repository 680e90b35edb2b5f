using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>Each time its object is enabled, starts the object's particle effect and plays a named sound effect.</summary>
public class PlayOnEnable : Component
{
    public string soundFx = "";

    protected override void OnEnable()
    {
        GetComponent<ParticleSystem>()?.Play();
        if (soundFx != "")
            AudioManager2.Instance.PlaySFX(soundFx, "", -1);
    }
}
