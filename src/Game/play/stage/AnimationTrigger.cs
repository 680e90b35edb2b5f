using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Play;

/// <summary>Sets one trigger on a set of animators; flash triggers only while the flash-light setting is on.</summary>
public class AnimationTrigger : DoTrigger
{
    public Animator?[] animators = [];
    public string triggerName = "";

    public override void Trigger()
    {
        if (triggerName.Contains("flash") && !SettingController.isFlashLightEnable)
            return;
        foreach (var animator in animators)
        {
            if (animator is not null && AnimatorUtil.HasParameter(triggerName, animator))
                animator.SetTrigger(triggerName);
        }
    }
}
