namespace Quorvane.Engine;

/// <summary>The size a UI object wants on an axis (0 width, 1 height) for layout.</summary>
internal static class LayoutSizes
{
    /// <summary>A layout element's wish, else the preferred size of its own layout group, else its current size.</summary>
    public static float Preferred(RectTransform rect, int axis)
    {
        var element = rect.SceneObject.GetComponent<LayoutElement>();
        var wished = element is null ? -1f : axis == 0 ? element.PreferredWidth : element.PreferredHeight;
        if (wished >= 0f)
            return wished;
        if (rect.SceneObject.GetComponent<LayoutGroup>() is { IsActiveAndEnabled: true } group)
            return group.PreferredSize(axis);
        var size = rect.Rect.Size;
        return axis == 0 ? size.X : size.Y;
    }

    public static bool TakesPart(RectTransform rect) =>
        rect.SceneObject.ActiveSelf && rect.SceneObject.GetComponent<LayoutElement>() is not { IgnoreLayout: true };

    /// <summary>Sets the size on one axis whatever the anchors, keeping the other axis.</summary>
    public static void SetSize(RectTransform rect, int axis, float size)
    {
        var parentSize = rect.Parent is RectTransform parent ? parent.Rect.Size : default;
        var delta = rect.SizeDelta;
        if (axis == 0)
            delta.X = size - parentSize.X * (rect.AnchorMax.X - rect.AnchorMin.X);
        else
            delta.Y = size - parentSize.Y * (rect.AnchorMax.Y - rect.AnchorMin.Y);
        rect.SizeDelta = delta;
    }
}
