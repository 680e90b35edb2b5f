using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Base of everything a scene can trigger: animations, sounds, callbacks.</summary>
public class DoTrigger : Component
{
    public virtual void Trigger()
    {
    }
}
