using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Achievements;

/// <summary>A scene component on the activity bus: registered when it starts, unregistered when destroyed.</summary>
public abstract class ActivityHandlerComponent : Component, IGameActivityHandler
{
    public string Id { get; } = Guid.NewGuid().ToString();

    public abstract void Handle(IGameActivity activity);

    public void Dispose() => GameActivityCenter.Instance.Unregister(this);

    protected override void Start() => GameActivityCenter.Instance.Register(this);

    protected override void OnDestroy() => Dispose();
}
