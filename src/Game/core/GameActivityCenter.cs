using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>
/// The persistent activity bus: the first center lives for the whole run and dispatches its queue once a frame;
/// a later center destroys its own scene object. <see cref="Instance"/> makes the center on first use.
/// </summary>
public sealed class GameActivityCenter : Component
{
    private readonly GameActivityQueue queue = new();

    public static GameActivityCenter Instance =>
        HeldInstance<GameActivityCenter>.Current.Live ?? new SceneObject(nameof(GameActivityCenter)).AddComponent<GameActivityCenter>();

    public IReadOnlyList<GameActivity> PendingActivities => queue.Pending;

    public void PushActivity(GameActivity activity) => queue.PushActivity(activity);

    public void Register(IGameActivityHandler handler) => queue.Register(handler);

    public void Unregister(IGameActivityHandler handler) => queue.Unregister(handler);

    protected override void Awake() => HeldInstance<GameActivityCenter>.Current.HoldFirstForTheRun(this);

    protected override void Update() => queue.Dispatch();
}
