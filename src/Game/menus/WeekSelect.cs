using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>The story week panel; while it is live and shown, the preloaded week's music plays under it.</summary>
public class WeekSelect : Component
{
    public static WeekSelect? ins => HeldInstance<WeekSelect>.Current.Live;

    protected override void Awake() => HeldInstance<WeekSelect>.Current.Hold(this);

    protected override void OnDestroy() => HeldInstance<WeekSelect>.Current.Forget(this);
}
