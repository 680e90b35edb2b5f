/*
 * Checks a ListView that shows 1000 rows through a small set of reused cells. The constructor
 * builds a clamped vertical scroll view and supplies CreateCell, which makes a cell, and BindCell,
 * which writes the row number into the cell's label and records it in binds. The tests scroll by
 * dragging, by flinging or by index, then compare the visible range and binds with the content's
 * offset. AssertCellsMatchRows is the shared check that the live cells are the right ones, in the
 * right places.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.UI.Controls;

using Quorvane.Engine;

public class ListViewTests
{
    private const int Rows = 1000;
    private const float RowHeight = 100f;
    /// <summary>
    /// Rows kept live beyond the visible ones on each side, as far as the list has rows there.
    /// </summary>
    private const int Margin = 2;

    // The view is 1000 × 1000 (canvas y 460..1460): ten rows in view, eleven when a row is cut at both edges.
    private const int MostLive = 11 + 2 * Margin;
    private const float ViewTop = 1460f;

    private readonly TestWorld world = new TestWorld().WithCanvas();
    private readonly ListView list;
    private readonly ScrollRect scroll;
    private readonly RectTransform content;
    private readonly List<int> binds = new();

    public ListViewTests()
    {
        var view = world.Make("List", new Vector2(540, 960), new Vector2(1000, 1000));
        view.AddComponent<Image>();
        view.AddComponent<RectMask>();
        content = SceneObject.CreateUI("Content", view.Transform).RectTransform!;
        scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.MovementType = MovementType.Clamped;
        list = view.AddComponent<ListView>();
        list.RowHeight = RowHeight;
        list.MarginRows = Margin;
        list.CreateCell = () =>
        {
            var cell = SceneObject.CreateUI("Cell");
            cell.AddComponent<Image>();
            SceneObject.CreateUI("Label", cell.Transform).AddComponent<Text>();
            return cell;
        };
        list.BindCell = (cell, index) =>
        {
            cell.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!.Value = index.ToString();
            binds.Add(index);
        };
        // The row height, margin and both callbacks are set before this call, since it fills the
        // list. The first binds are therefore in the record before a test body starts.
        list.ReloadData(Rows);
    }

    /// <summary>
    /// How far the content has moved up: 0 shows row 0 at the top, and 100 more brings the next row
    /// there.
    /// </summary>
    private float Offset => content.AnchoredPosition.Y;

    private static string Label(SceneObject cell) => cell.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!.Value;

    /// <summary>Every live cell shows its own row and sits where that row is.</summary>
    private void AssertCellsMatchRows()
    {
        Assert.InRange(list.LiveCellCount, 1, MostLive);
        // The visible range is widened by the margin and cut at the ends of the list. At the top,
        // rows 0 to 9 are visible, so 0 to 11 must be live; there is no margin above row 0.
        var from = System.Math.Max(0, list.FirstVisibleIndex - Margin);
        var to = System.Math.Min(list.RowCount - 1, list.LastVisibleIndex + Margin);
        Assert.Equal(to - from + 1, list.LiveCellCount);
        for (var index = from; index <= to; index++)
        {
            var cell = list.GetCell(index);
            Assert.NotNull(cell);
            Assert.Equal(index.ToString(), Label(cell));
            var top = cell.RectTransform!.GetCanvasRect().YMax;
            // Canvas y grows upwards, so a row lies lower by its index times the height and higher
            // by the offset. At offset 250, row 3 has its top at 1460 - 300 + 250 = 1410.
            Assert.Equal(ViewTop - index * RowHeight + Offset, top, 0.01);
        }
    }

    [Fact]
    public void At_the_top_only_the_rows_in_view_and_the_margin_below_have_cells()
    {
        Assert.Equal(0, list.FirstVisibleIndex);
        // Row 10 starts exactly on the view's bottom edge and does not count as visible.
        Assert.Equal(9, list.LastVisibleIndex);
        // Sorting keeps duplicates, so a row bound twice would fail here too.
        Assert.Equal(Enumerable.Range(0, 10 + Margin), binds.Order());
        AssertCellsMatchRows();
    }

    [Fact]
    public void Scrolling_binds_each_row_as_it_comes_into_range_and_recycles_the_cells_that_leave()
    {
        // Drops the binds of rows 0 to 11 made by the constructor, so that what follows comes from
        // scrolling alone.
        binds.Clear();

        world.Drag(TestWorld.Screen(540, 600), TestWorld.Screen(540, 1360), steps: 20);

        var expectedFirst = (int)(Offset / RowHeight);
        Assert.Equal(expectedFirst, list.FirstVisibleIndex);
        var from = System.Math.Max(0, expectedFirst - Margin);
        // Rows 0 to 11 had cells already, so the new binds start at 12 and run to the last visible
        // row plus the margin. At an offset of 750, for example, rows 7 to 17 are visible and the
        // binds are 12 to 19.
        Assert.Equal(Enumerable.Range(10 + Margin, list.LastVisibleIndex + Margin - (10 + Margin) + 1), binds.Distinct().Order());
        // Equal counts mean that no row was bound twice on the way.
        Assert.Equal(binds.Count, binds.Distinct().Count());
        Assert.InRange(list.CreatedCellCount, 1, MostLive);
        // Guards the test itself: the list must have moved far enough for the topmost rows to
        // leave the live range, or no recycling would have been tried.
        Assert.True(from > 0);
        AssertCellsMatchRows();
    }

    [Fact]
    public void After_a_fling_the_list_glides_on_and_lands_with_each_row_in_its_cell()
    {
        // Covers 900 units in 6 steps, 150 a step against 38 in the test above, so that the list
        // still has speed at the release.
        world.Drag(TestWorld.Screen(540, 500), TestWorld.Screen(540, 1400), steps: 6);
        var atRelease = Offset;

        world.Host.StepUntil(() => scroll.Velocity == Vector2.Zero, 1200);

        Assert.True(Offset > atRelease + 500f, $"glided from {atRelease} only to {Offset}");
        Assert.Equal((int)(Offset / RowHeight), list.FirstVisibleIndex);
        Assert.InRange(list.CreatedCellCount, 1, MostLive);
        AssertCellsMatchRows();
        var topCell = list.GetCell(list.FirstVisibleIndex)!.RectTransform!.GetCanvasRect();
        // The view's top edge must cut through, or touch, the first visible row.
        Assert.InRange(ViewTop, topCell.YMin, topCell.YMax);
    }

    /// <summary>
    /// Row 500 starts at 500 × 100 = 50000. The content is 100000 tall and the view 1000, so the
    /// offset ends at 99000; index 995 stops there with row 990 on top. A negative index goes to
    /// the start.
    /// </summary>
    [Theory]
    [InlineData(500, 500, 50000f)]
    [InlineData(995, 990, 99000f)]
    [InlineData(-3, 0, 0f)]
    public void Scrolling_to_an_index_puts_it_at_the_top_as_far_as_the_ends_allow(int index, int expectedFirst, float expectedOffset)
    {
        list.ScrollToIndex(index);

        Assert.Equal(expectedFirst, list.FirstVisibleIndex);
        Assert.Equal(expectedOffset, Offset, 1);
        AssertCellsMatchRows();
    }

    [Fact]
    public void Rows_of_their_own_heights_are_stacked_by_those_heights()
    {
        const int noticeRow = 3;
        list.RowHeightOf = index => index == noticeRow ? 120f : 300f;
        // The constructor loaded the list with equal heights, so it is loaded again once
        // RowHeightOf is set.
        list.ReloadData(Rows);

        list.ScrollToIndex(5);

        // Rows 0 to 2 take 900, the notice 120 and row 4 another 300, so row 5 starts at 1320. The
        // view then covers 1320 to 2320, which ends inside row 8 (2220 to 2520).
        Assert.Equal(3 * 300f + 120f + 300f, Offset, 1);
        Assert.Equal(5, list.FirstVisibleIndex);
        Assert.Equal(8, list.LastVisibleIndex);
        // Row 3 is above the view but still has a cell through the margin: live rows are 3 to 10,
        // which is why 2 and 11 have none.
        var notice = list.GetCell(noticeRow)!.RectTransform!.GetCanvasRect();
        Assert.Equal(120f, notice.Height, 1);
        Assert.Equal(ViewTop + Offset - 900f, notice.YMax, 1);
        Assert.Equal(ViewTop, list.GetCell(5)!.RectTransform!.GetCanvasRect().YMax, 1);
        Assert.Null(list.GetCell(2));
        Assert.Null(list.GetCell(11));
    }

    [Fact]
    public void Reloading_with_fewer_rows_keeps_cells_only_for_rows_that_exist()
    {
        // Twelve cells are live from the constructor's load, so nine must go. Three rows do not
        // fill the view, and the margin cannot add any.
        list.ReloadData(3);

        Assert.Equal(3, list.LiveCellCount);
        Assert.Null(list.GetCell(3));
        AssertCellsMatchRows();
    }
}
