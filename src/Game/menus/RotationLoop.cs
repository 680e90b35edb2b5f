using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>Turns its object about the view axis, a full turn every <see cref="timePerLoop"/> seconds, at an even pace.</summary>
public class RotationLoop : Component
{
    public const int Turns = 10000;

    public float timePerLoop = 10f;

    protected override void Start()
    {
        var rest = Transform.LocalEulerAngles;
        var turned = 0f;
        Tweens.To(() => turned, value =>
            {
                turned = value;
                Transform.LocalEulerAngles = rest with { Z = rest.Z + value };
            }, 360f, timePerLoop)
            .SetEase(Ease.Linear).SetLoops(Turns).SetTarget(Transform);
    }
}
