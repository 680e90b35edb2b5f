namespace Quorvane.Play;

/// <summary>An animation trigger fired on every beat.</summary>
public class AnimationTick : AnimationTrigger, IBpmTickListener
{
    public void Tick(int bpm) => Trigger();
}
