/*
 * Checks how vertical and horizontal layout groups place and size their children, with and without
 * a ContentSizeFitter or a nested group. AddGroup gives the shared group object a layout with four
 * different paddings, so that a mix-up of sides shows in the numbers, and Child adds children of a
 * given size. Two tests call Rebuild themselves; the other two step the host and so also check
 * that a frame does the layout in the right order. InsetOf turns results into distances from the
 * group's top-left corner.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.UI.Layout;

using Quorvane.Engine;

public class LayoutGroupTests
{
    // The group is 400 × 600 with padding left 10, right 20, top 30, bottom 40 and spacing 5,
    // so the space inside is 370 × 530.
    private readonly TestWorld world = new TestWorld().WithCanvas();
    private readonly SceneObject groupObject;

    public LayoutGroupTests()
    {
        groupObject = world.Make("Group", new Vector2(540, 960), new Vector2(400, 600));
    }

    private T AddGroup<T>()
        where T : LayoutGroup, new()
    {
        var group = groupObject.AddComponent<T>();
        // The order is left, right, top, bottom.
        group.Padding = new RectOffset(10, 20, 30, 40);
        group.Spacing = 5;
        return group;
    }

    private RectTransform Child(string name, float width, float height)
    {
        var child = SceneObject.CreateUI(name, groupObject.Transform).RectTransform!;
        child.SizeDelta = new Vector2(width, height);
        return child;
    }

    /// <summary>A child's left and top edges measured from the group's left and top edges.</summary>
    private Vector2 InsetOf(RectTransform child)
    {
        var group = groupObject.RectTransform!.GetCanvasRect();
        var rect = child.GetCanvasRect();
        // Canvas y grows upwards, so the top inset is the group's upper edge minus the child's.
        return new Vector2(rect.XMin - group.XMin, group.YMax - rect.YMax);
    }

    /// <summary>
    /// The two children are 100 × 50 and 200 × 80, a block 50 + 5 + 80 = 135 high. The middle row
    /// starts at 30 + (530 - 135) / 2 = 227.5, the lower one at 30 + 530 - 135 = 425. Horizontally
    /// each child is aligned by itself: centred, they start at 10 + (370 - 100) / 2 = 145 and 10 +
    /// (370 - 200) / 2 = 95.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 10f, 30f, 10f, 85f)]
    [InlineData(TextAnchor.UpperCenter, 145f, 30f, 95f, 85f)]
    [InlineData(TextAnchor.MiddleLeft, 10f, 227.5f, 10f, 282.5f)]
    [InlineData(TextAnchor.LowerRight, 280f, 425f, 180f, 480f)]
    public void A_column_stacks_its_children_inside_the_padding_and_places_the_block_by_the_alignment(
        TextAnchor alignment, float firstLeft, float firstTop, float secondLeft, float secondTop)
    {
        var group = AddGroup<VerticalLayoutGroup>();
        group.ChildAlignment = alignment;
        var first = Child("first", 100, 50);
        // The inactive and the ignored child stand between the two measured ones, so if either
        // counted, the second child would be pushed down by its height and a spacing.
        Child("hidden", 300, 300).SceneObject.SetActive(false);
        Child("ignored", 300, 300).SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        var second = Child("second", 200, 80);

        group.Rebuild();

        VectorAssert.Near(new Vector2(firstLeft, firstTop), InsetOf(first));
        VectorAssert.Near(new Vector2(secondLeft, secondTop), InsetOf(second));
    }

    [Fact]
    public void A_row_that_controls_child_sizes_gives_preferred_widths_and_the_full_inner_height()
    {
        var group = AddGroup<HorizontalLayoutGroup>();
        group.ChildControlWidth = true;
        group.ChildControlHeight = true;
        var wished = Child("wished", 100, 50);
        // The preferred width of 120 differs from the child's own 100, which shows that the
        // LayoutElement wins. The other child has none and keeps its own 60.
        wished.SceneObject.AddComponent<LayoutElement>().PreferredWidth = 120;
        var own = Child("own", 60, 50);

        group.Rebuild();

        VectorAssert.Near(new Vector2(10, 30), InsetOf(wished));
        VectorAssert.Near(new Vector2(120, 530), wished.Rect.Size);
        // The second child follows the controlled width, not the old one: 10 + 120 + 5 = 135. The
        // rest of the 370 stays empty.
        VectorAssert.Near(new Vector2(135, 30), InsetOf(own));
        VectorAssert.Near(new Vector2(60, 530), own.Rect.Size);
    }

    [Fact]
    public void A_content_size_fitter_makes_a_column_as_tall_as_its_children_need()
    {
        var group = AddGroup<VerticalLayoutGroup>();
        groupObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        Child("a", 100, 50);
        Child("b", 100, 80);

        world.Host.Step();

        // Both paddings, both heights and one spacing make 205, so the group shrinks from 600. Its
        // width has no fit mode set and stays 400.
        Assert.Equal(30 + 50 + 5 + 80 + 40, groupObject.RectTransform!.Rect.Height, 3);
        Assert.Equal(400f, groupObject.RectTransform.Rect.Width);
        // Axis 1 is the vertical one.
        Assert.Equal(group.PreferredSize(1), groupObject.RectTransform.Rect.Height, 3);
    }

    [Fact]
    public void A_group_inside_a_group_is_sized_by_the_outer_one_before_it_places_its_own_children()
    {
        var outer = AddGroup<VerticalLayoutGroup>();
        // The outer group widens the row from 50 to the inner width of 370.
        outer.ChildControlWidth = true;
        var row = Child("row", 50, 100);
        var inner = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        inner.ChildAlignment = TextAnchor.UpperRight;
        var cell = SceneObject.CreateUI("cell", row.Transform).RectTransform!;
        cell.SizeDelta = new Vector2(70, 100);

        world.Host.Step();

        Assert.Equal(370f, row.Rect.Width, 3);
        var rowRect = row.GetCanvasRect();
        // The cell is aligned to the right, so it meets the row's edge only if it was placed after
        // the row had its new width.
        Assert.Equal(rowRect.XMax, cell.GetCanvasRect().XMax, 3);
    }
}
