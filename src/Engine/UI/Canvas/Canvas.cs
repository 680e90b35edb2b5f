using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// The root of a UI tree, drawn over the world. Its units are scaled from a reference resolution:
/// the scale factor blends the width and height ratios (geometrically) by <see cref="MatchWidthOrHeight"/>,
/// 0 matching the width and 1 the height. Higher sorting orders draw (and take clicks) on top.
/// </summary>
public sealed class Canvas : Component
{
    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenSpaceOverlay;

    public Vector2 ReferenceResolution { get; set; } = new(1080f, 1920f);

    public float MatchWidthOrHeight { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Lays out every active fitter and outermost layout group now, rather than after this frame's updates.</summary>
    public static void ForceUpdateCanvases()
    {
        foreach (var fitter in FindObjectsOfType<ContentSizeFitter>())
        {
            if (fitter.IsActiveAndEnabled && fitter.FitsItself)
                fitter.Fit();
        }
        foreach (var group in FindObjectsOfType<LayoutGroup>())
        {
            if (group.IsActiveAndEnabled && group.IsOutermost)
                group.Rebuild();
        }
    }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var screen = EngineContext.Current.Screen;
            var logWidth = MathF.Log2(screen.Width / ReferenceResolution.X);
            var logHeight = MathF.Log2(screen.Height / ReferenceResolution.Y);
            var match = System.Math.Clamp(MatchWidthOrHeight, 0f, 1f);
            return MathF.Pow(2f, logWidth + (logHeight - logWidth) * match);
        }
    }

    /// <summary>The screen's size in canvas units.</summary>
    public Vector2 Size
    {
        get
        {
            var screen = EngineContext.Current.Screen;
            return new Vector2(screen.Width, screen.Height) / ScaleFactor;
        }
    }
}
