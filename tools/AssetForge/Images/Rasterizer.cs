/*
 * Turns a path into blended pixels by scanning it row by row. Fill has CollectEdges flatten the
 * contours into directed edges with their bounds, then keeps a list of the edges that touch the
 * current row. On each sub-row it finds where those edges cross, sorts the crossings with SortByX
 * and lets AddSpan add the filled stretches to a per-pixel coverage row. Once all sub-rows are
 * summed, that coverage scales the colour blended into the canvas.
 */
using System.Numerics;

namespace Quorvane.AssetForge.Images;

/// <summary>
/// Fills paths with the non-zero winding rule. Each pixel row is sampled on four sub-rows, and spans are
/// covered exactly along x, which gives smooth edges.
/// </summary>
public static class Rasterizer
{
    private const int SubRows = 4;

    private readonly record struct Edge(float X0, float Y0, float X1, float Y1, int Winding);

    private readonly record struct Crossing(float X, int Winding);

    public static void Fill(Canvas canvas, VectorPath path, Rgba color)
    {
        var edges = CollectEdges(path, out var minY, out var maxY, out var minX, out var maxX);
        if (edges.Count == 0) return;
        var top = Math.Max(0, (int)MathF.Floor(minY));
        var bottom = Math.Min(canvas.Height - 1, (int)MathF.Ceiling(maxY));
        var left = Math.Max(0, (int)MathF.Floor(minX));
        var right = Math.Min(canvas.Width - 1, (int)MathF.Ceiling(maxX));
        // True when the path lies wholly left or right of the canvas; one wholly above or below
        // leaves the row loop with nothing to do.
        if (left > right) return;
        // Sorting by upper end lets the row loop stop at the first edge that starts below the row
        // and never look back.
        edges.Sort((a, b) => MathF.Min(a.Y0, a.Y1).CompareTo(MathF.Min(b.Y0, b.Y1)));
        var cover = new float[canvas.Width + 1];
        var crossings = new List<Crossing>();
        var active = new List<Edge>();
        var next = 0;
        for (var y = top; y <= bottom; y++)
        {
            while (next < edges.Count && MathF.Min(edges[next].Y0, edges[next].Y1) < y + 1) active.Add(edges[next++]);
            active.RemoveAll(e => MathF.Max(e.Y0, e.Y1) < y);
            if (active.Count == 0) continue;
            // Clears one cell past right, because a span clamped to the canvas width writes to
            // cover[width]; the array's extra cell exists for that.
            Array.Clear(cover, left, right - left + 2);
            for (var s = 0; s < SubRows; s++)
            {
                var sampleY = y + (s + 0.5f) / SubRows;
                crossings.Clear();
                foreach (var e in active)
                {
                    // The upper end counts and the lower end does not, so a vertex shared by two
                    // stacked edges gives one crossing, not two.
                    var inside = e.Y0 <= e.Y1 ? sampleY >= e.Y0 && sampleY < e.Y1 : sampleY >= e.Y1 && sampleY < e.Y0;
                    if (!inside) continue;
                    var x = e.X0 + (sampleY - e.Y0) * (e.X1 - e.X0) / (e.Y1 - e.Y0);
                    crossings.Add(new Crossing(x, e.Winding));
                }
                SortByX(crossings);
                var winding = 0;
                for (var i = 0; i < crossings.Count - 1; i++)
                {
                    winding += crossings[i].Winding;
                    if (winding != 0) AddSpan(cover, crossings[i].X, crossings[i + 1].X, canvas.Width, 1f / SubRows);
                }
            }
            for (var x = left; x <= right; x++)
            {
                if (cover[x] > 0f) canvas.Blend(x, y, color, MathF.Min(cover[x], 1f));
            }
        }
    }

    /// <summary>Insertion sort: a sub-row crosses only a few edges.</summary>
    private static void SortByX(List<Crossing> crossings)
    {
        for (var i = 1; i < crossings.Count; i++)
        {
            var item = crossings[i];
            var j = i - 1;
            while (j >= 0 && crossings[j].X > item.X)
            {
                crossings[j + 1] = crossings[j];
                j--;
            }
            crossings[j + 1] = item;
        }
    }

    /// <summary>
    /// Joins each contour's last point to its first. Level edges still widen the bounds but are
    /// dropped: they cross no sample line and would divide by zero in Fill. Winding is 1 for an
    /// edge going down, -1 for one going up.
    /// </summary>
    private static List<Edge> CollectEdges(VectorPath path, out float minY, out float maxY, out float minX, out float maxX)
    {
        var edges = new List<Edge>();
        minY = minX = float.MaxValue;
        maxY = maxX = float.MinValue;
        foreach (var contour in path.Contours)
        {
            for (var i = 0; i < contour.Count; i++)
            {
                Vector2 a = contour[i], b = contour[(i + 1) % contour.Count];
                minX = MathF.Min(minX, a.X);
                maxX = MathF.Max(maxX, a.X);
                minY = MathF.Min(minY, a.Y);
                maxY = MathF.Max(maxY, a.Y);
                if (a.Y == b.Y) continue;
                edges.Add(new Edge(a.X, a.Y, b.X, b.Y, b.Y > a.Y ? 1 : -1));
            }
        }
        return edges;
    }

    /// <summary>
    /// With weight 0.25, a span from 2.25 to 4.5 adds 0.1875 to pixel 2, 0.25 to pixel 3 and 0.125
    /// to pixel 4.
    /// </summary>
    private static void AddSpan(float[] cover, float x0, float x1, int width, float weight)
    {
        x0 = Math.Clamp(x0, 0f, width);
        x1 = Math.Clamp(x1, 0f, width);
        if (x1 <= x0) return;
        var i0 = (int)x0;
        var i1 = (int)x1;
        if (i0 == i1)
        {
            cover[i0] += (x1 - x0) * weight;
            return;
        }
        cover[i0] += (i0 + 1 - x0) * weight;
        for (var i = i0 + 1; i < i1; i++) cover[i] += weight;
        cover[i1] += (x1 - i1) * weight;
    }
}
