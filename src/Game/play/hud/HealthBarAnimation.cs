using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Poses an animation at the health bar's value (its icon slider), following rises, falls or both, so a scene
/// piece can show the health as a pose.
/// </summary>
public class HealthBarAnimation : Component
{
    public Animator? animator;
    public string animationName = "";
    public bool runWhenIncrease = true;
    public bool runWhenDescrease = true;
    public bool isReverse;

    /// <summary>The value last followed; below 0 when none has been yet.</summary>
    public float lastValue = -1f;

    protected override void Update()
    {
        if (GameStatic.ins is null || animator is null || GameController.THIS is not { isPlaying: true, healthBar: { } bar })
            return;
        var value = bar.iconSlider?.Value ?? 0f;
        if (lastValue < 0f || (value > lastValue && runWhenIncrease) || (value - lastValue < -0.0001f && runWhenDescrease))
            lastValue = value;
        animator.Play(animationName, isReverse ? 1f - lastValue : lastValue);
        animator.Speed = 0f;
    }
}
