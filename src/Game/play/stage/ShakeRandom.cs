using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Now and then a rotation shake that fades out: after a random wait of <see cref="minTime"/> to
/// <see cref="maxTime"/> seconds, a shake of <see cref="timeShake"/> seconds, the pair repeated 1000 times.
/// </summary>
public class ShakeRandom : Component
{
    private const int Vibrato = 10;
    private const int Repeats = 1000;

    public float minTime = 3f;
    public float maxTime = 6f;
    public float timeShake = 1f;
    public float waitTime = 4f;
    public Vector3 strengthRotate = new(0, 0, 70);

    [NonSerialized] private Vector3 restAngles;

    protected override void Start()
    {
        waitTime = minTime + (float)Random.Shared.NextDouble() * (maxTime - minTime);
        restAngles = Transform.LocalEulerAngles;
        var progress = 0f;
        var shake = Tweens.To(() => progress, value => Shake(progress = value), 1f, timeShake).SetEase(Ease.Linear);
        Tweens.Sequence().AppendInterval(waitTime).Append(shake).SetLoops(Repeats).SetTarget(this);
    }

    protected override void OnDestroy() => Tweens.Kill(this);

    /// <summary>Swings about the rest angles with a strength that falls to nothing by the end of the shake.</summary>
    private void Shake(float t)
    {
        var swing = MathF.Sin(t * Vibrato * MathF.PI) * (1 - t);
        Transform.LocalEulerAngles = restAngles + strengthRotate * swing;
    }
}
