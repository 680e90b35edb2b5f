using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Core;

/// <summary>Brings a child of a scroll view's content into view.</summary>
public static class ScrollViewUtils
{
    /// <summary>
    /// Brings the layout up to date, then sets the content's anchored position from the content's and the child's positions in the view's space,
    /// on the axes the view scrolls; on the other axes it takes the content's present position in that space.
    /// </summary>
    public static void ScrollToChild(ScrollRect view, RectTransform child)
    {
        if (view.Content is not { } content || view.Transform is not RectTransform viewRect)
            return;
        Canvas.ForceUpdateCanvases();
        var a = PivotIn(viewRect, content);
        var b = PivotIn(viewRect, child);
        content.AnchoredPosition = new Vector2(view.Horizontal ? a.X - b.X : a.X, view.Vertical ? a.Y - b.Y : a.Y);
    }

    private static Vector2 PivotIn(RectTransform space, RectTransform rect) => PivotOnCanvas(rect) - PivotOnCanvas(space);

    private static Vector2 PivotOnCanvas(RectTransform rect)
    {
        var area = rect.GetCanvasRect();
        return new Vector2(area.X + area.Width * rect.Pivot.X, area.Y + area.Height * rect.Pivot.Y);
    }
}
