/*
 * Each activation starts a run: Restart zeroes the timer and the scale, then tweens grow the
 * object to 7 and fade the ring over the same seconds that Update counts. When they are up,
 * Release returns the object to its pool inactive.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Modes.Zibbet;

/// <summary>The ring that spreads out and fades at a landing, then goes back to its pool.</summary>
public class RoundRingEffect : Component
{
    public float time = 3f;
    public Pool? pool;
    public float elapsed;
    public MeshRenderer? ring;

    public void Init(Pool owner, Color color)
    {
        pool = owner;
        // GetItem has already activated the ring, so its current alpha is kept and the running
        // fade goes on.
        if (ring is not null)
            ring.Material.Color = color.WithAlpha(ring.Material.Color.A);
    }

    public void Release()
    {
        pool?.ReturnItem(SceneObject, false);
    }

    protected override void Awake() => Restart();

    protected override void OnEnable()
    {
        Restart();
        Transform.TweenScale(new Vector3(7f), time).SetTarget(Transform);
        ring?.Material.TweenFade(0f, time);
    }

    protected override void OnDisable()
    {
        // Without this a tween from the last use could go on changing the reused ring.
        Tweens.Kill(Transform);
        if (ring is not null)
            Tweens.Kill(ring.Material);
    }

    protected override void Update()
    {
        elapsed += Time.DeltaTime;
        if (elapsed > time)
            Release();
    }

    private void Restart()
    {
        elapsed = 0f;
        Transform.LocalScale = Vector3.Zero;
        if (ring is not null)
            ring.Material.Color = ring.Material.Color.WithAlpha(1f);
    }
}
