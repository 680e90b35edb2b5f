namespace Quorvane.Engine;

/// <summary>
/// Sizes its object to what it prefers on each axis set to <see cref="FitMode.PreferredSize"/>: the
/// room its layout group's children need, for instance. A layout group on the same object fits it
/// before placing the children; otherwise it fits itself after every update.
/// </summary>
public class ContentSizeFitter : Component
{
    public FitMode HorizontalFit { get; set; }

    public FitMode VerticalFit { get; set; }

    public void Fit()
    {
        if (SceneObject.RectTransform is not { } rect)
            return;
        if (HorizontalFit == FitMode.PreferredSize)
            LayoutSizes.SetSize(rect, 0, LayoutSizes.Preferred(rect, 0));
        if (VerticalFit == FitMode.PreferredSize)
            LayoutSizes.SetSize(rect, 1, LayoutSizes.Preferred(rect, 1));
    }

    /// <summary>True when no active layout group on the object fits it.</summary>
    internal bool FitsItself => GetComponent<LayoutGroup>() is not { IsActiveAndEnabled: true };

    protected override void LateUpdate()
    {
        if (FitsItself)
            Fit();
    }
}
