using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// The transform of a UI object: a rectangle placed in its parent's rectangle by anchors, a pivot,
/// an anchored position and a size delta, in canvas units (y up, origin at the canvas's lower left).
/// Local scale scales the rectangle and its children about the pivot; rotation is not applied to layout.
/// Objects get one when made with <see cref="SceneObject.CreateUI"/>.
/// </summary>
public sealed class RectTransform : Transform
{
    internal RectTransform()
    {
    }

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The pivot's offset from the anchor reference point.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the span between the anchors (the size itself when both anchors meet).</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The rectangle relative to the pivot, unscaled.</summary>
    public Rect Rect
    {
        get
        {
            var layout = LayoutRect();
            return new Rect(-Pivot.X * layout.Width, -Pivot.Y * layout.Height, layout.Width, layout.Height);
        }
    }

    /// <summary>Sets anchors, pivot, offset and size in one call.</summary>
    public void Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        AnchorMin = anchorMin;
        AnchorMax = anchorMax;
        Pivot = pivot;
        AnchoredPosition = anchoredPosition;
        SizeDelta = sizeDelta;
    }

    /// <summary>Anchors at the corners of the parent with no offset, so the rectangle fills it.</summary>
    public void Stretch()
    {
        Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
    }

    /// <summary>The rectangle in canvas units after the scales of this object and its parents.</summary>
    public Rect GetCanvasRect()
    {
        var layout = LayoutRect();
        var a = ToCanvas(layout.Min);
        var b = ToCanvas(layout.Max);
        return Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    /// <summary>The rectangle in screen pixels, origin at the top left of the screen, y down.</summary>
    public Rect GetScreenRect()
    {
        var canvasRect = GetCanvasRect();
        var (origin, scale) = RootCanvas()?.ScreenPlacement() ?? (new Vector2(0f, EngineContext.Current.Screen.Height), 1f);
        return new Rect(origin.X + canvasRect.X * scale, origin.Y - canvasRect.YMax * scale, canvasRect.Width * scale, canvasRect.Height * scale);
    }

    /// <summary>The product of the local scales of this object and its parents below the root canvas.</summary>
    public Vector2 GetCanvasScale()
    {
        var scale = Vector2.One;
        for (var current = this; current is { IsRootCanvas: false }; current = current.Parent as RectTransform)
            scale *= new Vector2(current.LocalScale.X, current.LocalScale.Y);
        return scale;
    }

    /// <summary>True when a screen point (pixels, top-left origin) falls inside <see cref="GetScreenRect"/>.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) => GetScreenRect().Contains(screenPoint);

    internal override void CopyPlacementFrom(Transform source)
    {
        base.CopyPlacementFrom(source);
        if (source is RectTransform rect)
            Place(rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta);
    }

    private bool IsRootCanvas => Parent is not RectTransform && SceneObject.GetComponent<Canvas>() is not null;

    /// <summary>The unscaled rectangle in the space its parent lays children out in.</summary>
    private Rect LayoutRect()
    {
        if (IsRootCanvas)
            return new Rect(Vector2.Zero, RootCanvasSize());
        var parentRect = Parent is RectTransform parent ? parent.LayoutRect() : new Rect(Vector2.Zero, RootCanvasSize());
        var anchorFrom = parentRect.Min + parentRect.Size * AnchorMin;
        var anchorTo = parentRect.Min + parentRect.Size * AnchorMax;
        var size = anchorTo - anchorFrom + SizeDelta;
        var pivotPoint = anchorFrom + (anchorTo - anchorFrom) * Pivot + AnchoredPosition;
        return new Rect(pivotPoint - size * Pivot, size);
    }

    /// <summary>Maps a point of the space this object's children live in to canvas units.</summary>
    private Vector2 ToCanvas(Vector2 point)
    {
        if (IsRootCanvas)
            return point;
        var layout = LayoutRect();
        var pivotPoint = layout.Min + layout.Size * Pivot;
        var scale = new Vector2(LocalScale.X, LocalScale.Y);
        var inParent = pivotPoint + (point - pivotPoint) * scale;
        return Parent is RectTransform parent ? parent.ToCanvas(inParent) : inParent;
    }

    private Canvas? RootCanvas()
    {
        Canvas? found = null;
        for (Transform? current = this; current is RectTransform; current = current.Parent)
            found = current.SceneObject.GetComponent<Canvas>() ?? found;
        return found;
    }

    private Vector2 RootCanvasSize()
    {
        var canvas = RootCanvas();
        if (canvas is not null)
            return canvas.Size;
        var screen = EngineContext.Current.Screen;
        return new Vector2(screen.Width, screen.Height);
    }

    internal float RootCanvasScale() => RootCanvas()?.ScaleFactor ?? 1f;
}
