using System.Numerics;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Ads;

/// <summary>
/// The strip kept free for the banner advert: it grows to the advert's height and keeps the listed screen parts
/// above it, laying out again whenever the advert's height-to-width ratio changes.
/// </summary>
public class BannerArea : Component
{
    public const float Margin = 10f;

    private static readonly ContextValue<float> shownRatio = new(static () => 0f);
    private static readonly ContextValue<BannerArea?> latest = new(static () => null);

    public RectTransform[] listReposition = Array.Empty<RectTransform>();
    private float lastAppliedRatio = -1f;

    /// <summary>Height divided by width, in pixels, of the banner advert now shown; 0 when none is. Written by the advert control.</summary>
    public static float heightDevideWidth
    {
        get => shownRatio.Value;
        set => shownRatio.Value = value;
    }

    /// <summary>The most recently created banner area.</summary>
    public static BannerArea? ins => latest.Value;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    protected override void Awake()
    {
        latest.Value = this;
        Transform.SetAsLastSibling();
    }

    protected override void Update()
    {
        if (heightDevideWidth == lastAppliedRatio)
            return;
        lastAppliedRatio = heightDevideWidth;
        Layout(lastAppliedRatio);
    }

    private void Layout(float ratio)
    {
        var canvas = GetComponentInParent<Canvas>();
        var width = canvas?.Size.X ?? 0f;
        var height = width * ratio + Margin;
        var own = SceneObject.RectTransform!;
        own.SizeDelta = new Vector2(own.SizeDelta.X, height - own.AnchoredPosition.Y);
        foreach (var rect in listReposition)
            SetLowerOffset(rect, height);
    }

    /// <summary>Moves the rectangle's lower edge to <paramref name="bottom"/> above its lower anchor, its upper edge staying.</summary>
    private static void SetLowerOffset(RectTransform rect, float bottom)
    {
        var top = rect.AnchoredPosition.Y + rect.SizeDelta.Y * (1f - rect.Pivot.Y);
        var size = top - bottom;
        rect.SizeDelta = rect.SizeDelta with { Y = size };
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = bottom + size * rect.Pivot.Y };
    }
}
