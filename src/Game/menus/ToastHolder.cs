using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>Marks where a scene shows its toasts; the last one created is the one used.</summary>
public class ToastHolder : Component
{
    public static ToastHolder? Instance => HeldInstance<ToastHolder>.Current.Live;

    protected override void Awake() => HeldInstance<ToastHolder>.Current.Hold(this);
}
