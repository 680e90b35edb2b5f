/*
 * Checks that rect masks limit both the visible area and the taps that reach the objects below
 * them. The first test compares clip rectangles worked out by UIClipping, and the second taps a
 * scrolled list through the host. Objects are placed in canvas units with y up, while clip
 * rectangles and taps use screen positions with y down.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.UI.Canvas;

using Quorvane.Engine;

public class ClippingTests
{
    private readonly TestWorld world = new TestWorld().WithCanvas();

    [Fact]
    public void Nested_rect_masks_clip_to_the_overlap_of_their_rectangles_and_a_mask_does_not_clip_itself()
    {
        var outer = world.Make("Outer", new Vector2(500, 1000), new Vector2(400, 400));
        outer.AddComponent<RectMask>();
        var inner = world.Make("Inner", Vector2.Zero, new Vector2(200, 200), outer.Transform);
        // Both anchors sit on the outer rectangle's lower left corner at (300, 800), so the inner
        // one spans 200..400 by 700..900. Its overlap with the outer 300..700 by 800..1200 is
        // 300..400 by 800..900, and with y down the top edge is 1920 - 900 = 1020.
        inner.RectTransform!.AnchorMin = inner.RectTransform.AnchorMax = Vector2.Zero;
        inner.AddComponent<RectMask>();
        var leaf = SceneObject.CreateUI("Leaf", inner.Transform);

        Assert.True(UIClipping.TryGetClipRect(leaf.Transform, out var clip));
        Assert.Equal(new Rect(300, 1020, 100, 100), clip);
        Assert.True(UIClipping.TryGetClipRect(inner.Transform, out var innerClip));
        Assert.Equal(outer.GetComponent<RectMask>()!.GetClipRect(), innerClip);
        Assert.False(UIClipping.TryGetClipRect(outer.Transform, out _));
        // This point is inside the inner rectangle but left of the outer one, so both masks have
        // to be applied.
        Assert.False(UIClipping.IsVisibleAt(leaf.Transform, new Vector2(250, 1100)));
        Assert.True(UIClipping.IsVisibleAt(leaf.Transform, new Vector2(350, 1050)));
    }

    [Fact]
    public void A_list_cell_scrolled_under_the_mask_edge_does_not_take_a_tap_on_the_header_above_it()
    {
        var clicks = new List<string>();
        var header = world.Make("Header", new Vector2(540, 1500), new Vector2(1000, 200));
        header.AddComponent<Image>();
        header.AddComponent<Button>().OnClick.AddListener(() => clicks.Add("header"));
        // The view spans canvas y 500..1300; at row 5 on top, the margin keeps row 3 alive at y 1400..1500, under the header.
        var view = world.Make("List", new Vector2(540, 900), new Vector2(1000, 800));
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = SceneObject.CreateUI("Content", view.Transform).RectTransform;
        var list = view.AddComponent<ListView>();
        list.CreateCell = () =>
        {
            var cell = SceneObject.CreateUI("Cell");
            cell.AddComponent<Image>();
            cell.AddComponent<Button>();
            return cell;
        };
        list.BindCell = (cell, index) =>
        {
            var onClick = cell.GetComponent<Button>()!.OnClick;
            // A cell that is bound again would otherwise keep the listener of its earlier row and
            // report two rows for one tap.
            onClick.RemoveAllListeners();
            onClick.AddListener(() => clicks.Add($"row {index}"));
        };
        list.ReloadData(20);
        list.ScrollToIndex(5);
        // Makes sure that row 3 really lies under the tap point. Without it the tap would reach
        // the header even if clipping did nothing.
        Assert.True(list.GetCell(3)!.RectTransform!.ContainsScreenPoint(TestWorld.Screen(540, 1450)));

        world.Host.Tap(TestWorld.Screen(540, 1450));
        world.Host.Step(2);
        // Row 5 lies inside the view at y 1200..1300, so this tap shows that unclipped cells still
        // react.
        world.Host.Tap(TestWorld.Screen(540, 1250));
        world.Host.Step(2);

        Assert.Equal(["header", "row 5"], clicks);
    }
}
