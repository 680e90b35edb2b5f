using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Plays clip animations: all of them, or a random few.</summary>
public class AnimationClipTrigger : DoTrigger
{
    public Animation?[] animations = [];
    public int numAnimationRandom;

    public override void Trigger()
    {
        if (numAnimationRandom < 1)
            PlayAll();
        else
            PlayRandom();
    }

    private void PlayAll()
    {
        foreach (var animation in animations)
            animation?.Play();
    }

    private void PlayRandom()
    {
        var shuffled = new List<Animation?>(animations);
        ListShuffle.Shuffle(shuffled);
        numAnimationRandom = Math.Min(numAnimationRandom, shuffled.Count);
        for (var i = 0; i < numAnimationRandom; i++)
            shuffled[i]?.Play();
    }
}
