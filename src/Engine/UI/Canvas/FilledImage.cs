namespace Quorvane.Engine;

/// <summary>
/// An image that shows only a part of itself: <see cref="FillAmount"/> of it, from
/// <see cref="FillOrigin"/>, by <see cref="FillMethod"/>; and that can keep its sprite's aspect,
/// centred in its rectangle. Its shape is <see cref="FillGeometry.Build"/>.
/// </summary>
public class FilledImage : Image
{
    private float fillAmount = 1f;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>From 0 (nothing shown) to 1 (all shown); values outside are clamped.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = System.Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
    }

    /// <summary>Radial fills only: true sweeps clockwise as seen on screen.</summary>
    public bool FillClockwise { get; set; } = true;

    public bool PreserveAspect { get; set; }

    /// <summary>Where the sprite is drawn in a rectangle: the whole rectangle, or the largest centred part with the sprite's aspect.</summary>
    public Rect DrawRect(Rect rect) =>
        PreserveAspect && Sprite is { } sprite ? FillGeometry.FitAspect(rect, sprite.Rect.Size) : rect;
}
