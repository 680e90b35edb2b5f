using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Plays clip animations: all of them, or a random few.</summary>
public class AnimationClipTrigger : DoTrigger
{
    public Animation?[] animations = [];
    public int numAnimationRandom;

    public override void Trigger() =>
        numAnimationRandom = AllOrRandomFew.Fire(animations, numAnimationRandom, static animation => animation.Play());
}
