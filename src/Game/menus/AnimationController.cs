using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>Plays the animator state named like a clip, or like one of its clips drawn at random.</summary>
public class AnimationController : Component
{
    public Animator? animator;
    public AnimationClip[] animationClips = [];

    public void PlayAnimation(AnimationClip clip) => animator?.Play(clip.Name);

    public void PlayRandomAnimation()
    {
        if (animationClips.Length > 0)
            PlayAnimation(animationClips[Random.Shared.Next(animationClips.Length)]);
    }

    protected override void Start() => animator ??= GetComponent<Animator>();
}
