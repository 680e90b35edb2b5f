using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>A sideways sway between −range and range, with a random phase and direction each time its object is shown.</summary>
public abstract class SwayLoop : Component
{
    public float range = 3f;
    public float speed = 2f;
    public float currentX;
    public float phase;

    protected override void OnEnable()
    {
        phase = Random.Shared.NextSingle() / speed;
        if (Random.Shared.Next(2) == 0)
            speed = -speed;
    }

    protected override void Update()
    {
        currentX = range * MathF.Cos((Time.ScaledTime + phase) * speed);
        Place(currentX);
    }

    /// <summary>Puts the object at sideways position <paramref name="x"/>.</summary>
    protected abstract void Place(float x);
}
