namespace Quorvane.Engine;

/// <summary>
/// Where each row of a list starts, from the top: at multiples of one height, or summed from a
/// height per row (kept, and reused while the list does not grow).
/// </summary>
internal sealed class RowOffsets
{
    private float[] tops = [0f];
    private bool perRow;
    private float rowHeight;

    public int Count { get; private set; }

    public float TotalHeight => RowTop(Count);

    public void Reset(int count, float fixedHeight, Func<int, float>? heightOf)
    {
        Count = count;
        rowHeight = fixedHeight;
        perRow = heightOf is not null;
        if (heightOf is null)
            return;
        if (tops.Length < count + 1)
            tops = new float[count + 1];
        for (var i = 0; i < count; i++)
            tops[i + 1] = tops[i] + MathF.Max(0f, heightOf(i));
    }

    /// <summary>The distance from the list's top to a row's top; the index may be <see cref="Count"/> for the bottom.</summary>
    public float RowTop(int index) => perRow ? tops[index] : index * rowHeight;

    public float RowHeight(int index) => RowTop(index + 1) - RowTop(index);

    /// <summary>The row that covers a distance from the list's top, held within the rows.</summary>
    public int RowAt(float offset)
    {
        if (Count == 0)
            return -1;
        if (!perRow)
            return rowHeight > 0f ? System.Math.Clamp((int)MathF.Floor(offset / rowHeight), 0, Count - 1) : 0;
        var low = 0;
        var high = Count - 1;
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (tops[middle] <= offset)
                low = middle;
            else
                high = middle - 1;
        }

        return low;
    }
}
