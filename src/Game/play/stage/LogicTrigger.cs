using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Scene callbacks: on trigger, and when the object starts, is shown, hidden or destroyed.</summary>
public class LogicTrigger : DoTrigger
{
    public UIEvent? OnTrigger;
    public UIEvent? OnStartEvent;
    public UIEvent? OnShowEvent;
    public UIEvent? OnHideEvent;
    public UIEvent? OnRemoveEvent;

    public override void Trigger() => OnTrigger?.Invoke();

    protected override void Start() => OnStartEvent?.Invoke();

    protected override void OnEnable() => OnShowEvent?.Invoke();

    protected override void OnDisable() => OnHideEvent?.Invoke();

    protected override void OnDestroy() => OnRemoveEvent?.Invoke();
}
