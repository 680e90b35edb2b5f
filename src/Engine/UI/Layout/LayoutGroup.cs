using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Lines its active children up in a row or column, inside <see cref="Padding"/>, <see cref="Spacing"/>
/// apart, the block placed by <see cref="ChildAlignment"/>. With <see cref="ChildControlWidth"/> (or
/// height) it sets the children's size on that axis: their preferred size along the line, the whole
/// space inside the padding across it. It lays out after every update; a group inside another
/// group's layout is laid out by the outer one, after its own size is set.
/// </summary>
public abstract class LayoutGroup : Component
{
    public RectOffset Padding { get; set; }

    public float Spacing { get; set; }

    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public bool ChildControlWidth { get; set; }

    public bool ChildControlHeight { get; set; }

    /// <summary>0 for a row (horizontal), 1 for a column (vertical).</summary>
    protected abstract int MainAxis { get; }

    /// <summary>The size that holds every child with the padding and spacing.</summary>
    public float PreferredSize(int axis)
    {
        var total = 0f;
        var count = 0;
        var transform = Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            if (transform.GetChild(i) is not RectTransform child || !LayoutSizes.TakesPart(child))
                continue;
            var size = LayoutSizes.Preferred(child, axis);
            total = axis == MainAxis ? total + size : MathF.Max(total, size);
            count++;
        }

        if (axis == MainAxis && count > 1)
            total += Spacing * (count - 1);
        return total + (axis == 0 ? Padding.Horizontal : Padding.Vertical);
    }

    /// <summary>Sizes this object if it has a <see cref="ContentSizeFitter"/>, then places the children and lays out the groups among them.</summary>
    public void Rebuild()
    {
        GetComponent<ContentSizeFitter>()?.Fit();
        if (SceneObject.RectTransform is not { } own)
            return;
        var inner = own.Rect.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        var (column, row) = TextAnchors.Placement(ChildAlignment);
        var alignment = new Vector2(column / 2f, row / 2f);
        var main = MainAxis;
        var cross = 1 - main;
        var lineLength = PreferredSize(main) - (main == 0 ? Padding.Horizontal : Padding.Vertical);
        var along = (Component(inner, main) - lineLength) * Component(alignment, main);

        var transform = Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            if (transform.GetChild(i) is not RectTransform child || !LayoutSizes.TakesPart(child))
                continue;
            if (Controls(main))
                LayoutSizes.SetSize(child, main, LayoutSizes.Preferred(child, main));
            if (Controls(cross))
                LayoutSizes.SetSize(child, cross, Component(inner, cross));
            var size = child.Rect.Size;
            var across = (Component(inner, cross) - Component(size, cross)) * Component(alignment, cross);
            var topLeft = main == 0 ? new Vector2(along, across) : new Vector2(across, along);
            Place(child, topLeft + new Vector2(Padding.Left, Padding.Top), size);
            along += Component(size, main) + Spacing;
            child.SceneObject.GetComponent<LayoutGroup>()?.Rebuild();
        }
    }

    /// <summary>True when no active group above lays this one out.</summary>
    internal bool IsOutermost => Transform.Parent?.SceneObject.GetComponent<LayoutGroup>() is not { IsActiveAndEnabled: true };

    protected override void LateUpdate()
    {
        if (IsOutermost)
            Rebuild();
    }

    private bool Controls(int axis) => axis == 0 ? ChildControlWidth : ChildControlHeight;

    /// <summary>Anchors a child at the parent's top left, its top-left corner <paramref name="topLeft"/> in (x right, y down) from there.</summary>
    private static void Place(RectTransform child, Vector2 topLeft, Vector2 size)
    {
        var pivot = child.Pivot;
        child.AnchorMin = new Vector2(0f, 1f);
        child.AnchorMax = new Vector2(0f, 1f);
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(topLeft.X + size.X * pivot.X, -topLeft.Y - size.Y * (1f - pivot.Y));
    }

    private static float Component(Vector2 value, int axis) => axis == 0 ? value.X : value.Y;
}
