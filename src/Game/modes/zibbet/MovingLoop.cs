using Quorvane.Engine;

namespace Quorvane.Modes.Zibbet;

/// <summary>Sways its object sideways between −range and range, with a random phase and direction each time it is enabled.</summary>
public class MovingLoop : Component
{
    public float range = 3f;
    public float speed = 2f;
    public float phase;

    protected override void OnEnable()
    {
        phase = Random.Shared.NextSingle() / speed;
        if (Random.Shared.Next(2) == 0)
            speed = -speed;
    }

    protected override void Update()
    {
        var sway = (MathF.Cos((Time.ScaledTime + phase) * speed) + 1f) / 2f;
        var position = Transform.Position;
        Transform.Position = position with { X = range * (2f * sway - 1f) };
    }
}
