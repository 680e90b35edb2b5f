using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// The root of a UI tree, drawn over the world. An overlay's units are scaled from a reference resolution:
/// the scale factor blends the width and height ratios (geometrically) by <see cref="MatchWidthOrHeight"/>,
/// 0 matching the width and 1 the height; a world canvas's units follow its place in the world
/// (<see cref="CanvasRenderMode.WorldSpace"/>). Higher sorting orders draw (and take clicks) on top.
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

    /// <summary>Screen pixels per canvas unit (0 for a world canvas that no camera sees).</summary>
    public float ScaleFactor => RenderMode == CanvasRenderMode.WorldSpace ? WorldPlacement().Scale : ScreenScaleFactor();

    /// <summary>Where on the screen (pixels, y down) the canvas's lower left corner is, and its <see cref="ScaleFactor"/>.</summary>
    internal (Vector2 Origin, float Scale) ScreenPlacement() =>
        RenderMode == CanvasRenderMode.WorldSpace
            ? WorldPlacement()
            : (new Vector2(0f, EngineContext.Current.Screen.Height), ScreenScaleFactor());

    /// <summary>The canvas's size in canvas units: the screen's for an overlay, its own rectangle's in the world.</summary>
    public Vector2 Size
    {
        get
        {
            if (RenderMode == CanvasRenderMode.WorldSpace)
                return Transform is RectTransform rect ? rect.SizeDelta : Vector2.Zero;
            var screen = EngineContext.Current.Screen;
            return new Vector2(screen.Width, screen.Height) / ScaleFactor;
        }
    }

    private float ScreenScaleFactor()
    {
        var screen = EngineContext.Current.Screen;
        var logWidth = MathF.Log2(screen.Width / ReferenceResolution.X);
        var logHeight = MathF.Log2(screen.Height / ReferenceResolution.Y);
        var match = System.Math.Clamp(MatchWidthOrHeight, 0f, 1f);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * match);
    }

    /// <summary>The pivot seen through the main camera, and the pixels one canvas unit measures there.</summary>
    private (Vector2 Origin, float Scale) WorldPlacement()
    {
        if (Camera.Main is not { } camera || Transform is not RectTransform rect)
            return (Vector2.Zero, 0f);
        var pivot = camera.WorldToScreenPoint(rect.Position);
        if (!camera.Orthographic && pivot.Z <= 0f)
            return (Vector2.Zero, 0f);
        var above = camera.WorldToScreenPoint(rect.Position + camera.Transform.Up * MathF.Abs(rect.LossyScale.Y));
        var scale = Vector2.Distance(new Vector2(pivot.X, pivot.Y), new Vector2(above.X, above.Y));
        var size = rect.SizeDelta * scale;
        return (new Vector2(pivot.X - rect.Pivot.X * size.X, pivot.Y + rect.Pivot.Y * size.Y), scale);
    }
}
