using Quorvane.Engine;

namespace Quorvane.Menus;

/// <summary>Sways its interface element sideways on its anchored position.</summary>
public class MovingLopUI : SwayLoop
{
    public RectTransform? rect;

    protected override void Awake() => rect = SceneObject.RectTransform;

    protected override void Place(float x)
    {
        if (rect is not null)
            rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
    }
}
