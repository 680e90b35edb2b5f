using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The two halves of the tap-area buttons (lanes 0 and 1, lanes 2 and 3), hidden until the play lights them.</summary>
public class TapAreaGroupButton : Component
{
    public SceneObject? groupButtonLeft;
    public SceneObject? groupButtonRight;

    public static TapAreaGroupButton? ins => HeldInstance<TapAreaGroupButton>.Current.Live;

    public void SetGroupLeftActive(bool active) => groupButtonLeft?.SetActive(active);

    public void SetGroupRightActive(bool active) => groupButtonRight?.SetActive(active);

    protected override void Awake()
    {
        HeldInstance<TapAreaGroupButton>.Current.Hold(this);
        SetGroupLeftActive(false);
        SetGroupRightActive(false);
    }
}
