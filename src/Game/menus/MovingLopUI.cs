using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>Sways its interface element sideways between −range and range, with a random phase and direction each time it is shown.</summary>
public class MovingLopUI : Component
{
    public float range = 3f;
    public float speed = 2f;
    public float currentX;
    public float phase;
    public RectTransform? rect;

    protected override void Awake() => rect = SceneObject.RectTransform;

    protected override void OnEnable()
    {
        phase = Random.Shared.NextSingle() / speed;
        if (Random.Shared.Next(2) == 0)
            speed = -speed;
    }

    protected override void Update()
    {
        currentX = range * MathF.Cos((Time.ScaledTime + phase) * speed);
        if (rect is not null)
            rect.AnchoredPosition = rect.AnchoredPosition with { X = currentX };
    }
}
