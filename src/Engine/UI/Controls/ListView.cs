using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// A vertical list of <see cref="RowCount"/> rows (each <see cref="RowHeight"/> tall, or as tall as
/// <see cref="RowHeightOf"/> says) in a <see cref="ScrollRect"/>
/// that keeps cells only for the rows in view plus <see cref="MarginRows"/> on each side. A cell whose
/// row leaves that range goes back to a pool; a row that comes into it takes a pooled cell (or a new one
/// from <see cref="CreateCell"/>) and <see cref="BindCell"/> fills it for its index. The list lays out the
/// scroll view's content (anchored along the top, as tall as all rows) and scrolls it vertically only.
/// </summary>
public class ListView : Component
{
    private readonly Dictionary<int, SceneObject> live = new();
    private readonly List<int> leaving = new();
    private readonly Stack<SceneObject> pool = new();
    private readonly RowOffsets rows = new();

    public ScrollRect? ScrollRect { get; set; }

    public float RowHeight { get; set; } = 100f;

    /// <summary>The height of each row, when rows differ; read for every row by <see cref="ReloadData"/>.</summary>
    public Func<int, float>? RowHeightOf { get; set; }

    public int MarginRows { get; set; } = 2;

    /// <summary>Makes a new, empty cell; the list parents it under the content.</summary>
    public Func<SceneObject>? CreateCell { get; set; }

    /// <summary>Fills a cell for a row index.</summary>
    public Action<SceneObject, int>? BindCell { get; set; }

    public int RowCount { get; private set; }

    /// <summary>The first row at least partly in view, or -1 when the list is empty.</summary>
    public int FirstVisibleIndex { get; private set; } = -1;

    /// <summary>The last row at least partly in view, or -1 when the list is empty.</summary>
    public int LastVisibleIndex { get; private set; } = -1;

    /// <summary>The cells bound to rows now.</summary>
    public int LiveCellCount => live.Count;

    /// <summary>Every cell made so far, bound or pooled.</summary>
    public int CreatedCellCount { get; private set; }

    /// <summary>The cell bound to a row, or null when the row has none now.</summary>
    public SceneObject? GetCell(int index) => live.GetValueOrDefault(index);

    /// <summary>Takes a new row count (and row heights) and binds every kept cell again, for data that changed.</summary>
    public void ReloadData(int rowCount)
    {
        RowCount = System.Math.Max(0, rowCount);
        rows.Reset(RowCount, RowHeight, RowHeightOf);
        RequireScrollRect().Horizontal = false;
        var content = RequireContent();
        content.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), content.AnchoredPosition, new Vector2(0f, rows.TotalHeight));
        foreach (var index in live.Keys)
            leaving.Add(index);
        ReleaseLeaving();
        Refresh();
    }

    /// <summary>Jumps so that a row is at the top of the view (or as near as the list's ends allow) and stops any glide.</summary>
    public void ScrollToIndex(int index)
    {
        var content = RequireContent();
        var scrollRect = RequireScrollRect();
        var hidden = MathF.Max(0f, rows.TotalHeight - ViewHeight(scrollRect));
        var offset = System.Math.Clamp(rows.RowTop(System.Math.Clamp(index, 0, RowCount)), 0f, hidden);
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, offset);
        scrollRect.StopMovement();
        Refresh();
    }

    protected override void Awake() => ScrollRect ??= GetComponent<ScrollRect>();

    protected override void LateUpdate()
    {
        if (ScrollRect?.Content is not null)
            Refresh();
    }

    /// <summary>Brings the cells in line with the scroll position now.</summary>
    public void Refresh()
    {
        var content = RequireContent();
        var scrollRect = RequireScrollRect();
        if (RowCount == 0 || rows.TotalHeight <= 0f)
        {
            FirstVisibleIndex = LastVisibleIndex = -1;
            foreach (var index in live.Keys)
                leaving.Add(index);
            ReleaseLeaving();
            return;
        }

        var offset = content.AnchoredPosition.Y;
        var viewHeight = ViewHeight(scrollRect);
        FirstVisibleIndex = rows.RowAt(offset);
        LastVisibleIndex = System.Math.Max(FirstVisibleIndex, rows.RowAt(NextDown(offset + viewHeight)));
        var keepFrom = System.Math.Max(0, FirstVisibleIndex - MarginRows);
        var keepTo = System.Math.Min(RowCount - 1, LastVisibleIndex + MarginRows);

        foreach (var index in live.Keys)
        {
            if (index < keepFrom || index > keepTo)
                leaving.Add(index);
        }

        ReleaseLeaving();
        for (var index = keepFrom; index <= keepTo; index++)
        {
            if (!live.ContainsKey(index))
                Show(index, content);
        }
    }

    private void Show(int index, RectTransform content)
    {
        var cell = pool.Count > 0 ? pool.Pop() : MakeCell(content);
        cell.SetActive(true);
        var rect = cell.RectTransform ?? throw new InvalidOperationException("A list cell must be made with SceneObject.CreateUI");
        rect.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -rows.RowTop(index)), new Vector2(0f, rows.RowHeight(index)));
        live[index] = cell;
        BindCell?.Invoke(cell, index);
    }

    private SceneObject MakeCell(RectTransform content)
    {
        var cell = (CreateCell ?? throw new InvalidOperationException($"The list \"{Name}\" has no CreateCell"))();
        cell.Transform.SetParent(content, worldPositionStays: false);
        CreatedCellCount++;
        return cell;
    }

    private void ReleaseLeaving()
    {
        foreach (var index in leaving)
        {
            var cell = live[index];
            live.Remove(index);
            if (!cell.IsAlive)
                continue;
            cell.SetActive(false);
            pool.Push(cell);
        }

        leaving.Clear();
    }

    /// <summary>Just above a distance, so a row starting exactly at the view's bottom edge does not count as in view.</summary>
    private static float NextDown(float offset) => MathF.BitDecrement(offset);

    private static float ViewHeight(ScrollRect scrollRect) =>
        (scrollRect.Viewport ?? scrollRect.SceneObject.RectTransform)?.Rect.Height ?? 0f;

    private ScrollRect RequireScrollRect() =>
        ScrollRect ?? throw new InvalidOperationException($"The list \"{Name}\" has no scroll view");

    private RectTransform RequireContent() =>
        RequireScrollRect().Content ?? throw new InvalidOperationException($"The scroll view of \"{Name}\" has no content");
}
