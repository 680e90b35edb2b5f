/*
 * Checks the triangles that FillGeometry builds for partly filled images, and its aspect fitting.
 * Build returns a flat list of points in the unit square, three to a triangle, and the helpers
 * reduce that list to an area and a bounding box. The tests compare those two and the winding, so
 * they don't depend on how a shape is cut into triangles.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.UI.Canvas;

using Quorvane.Engine;

public class FillGeometryTests
{
    private static List<Vector2> Build(FillMethod method, FillOrigin origin, float amount, bool clockwise = true)
    {
        var triangles = new List<Vector2>();
        FillGeometry.Build(method, origin, amount, clockwise, triangles);
        return triangles;
    }

    /// <summary>
    /// Positive when the points run anticlockwise with y up: (0, 0), (1, 0), (0, 1) gives 0.5. The
    /// opposite order gives -0.5.
    /// </summary>
    private static float SignedArea(Vector2 a, Vector2 b, Vector2 c) => ((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;

    /// <summary>
    /// Adds signed areas, so a triangle wound the wrong way lowers the sum instead of hiding in it.
    /// An empty list gives 0.
    /// </summary>
    private static float Area(List<Vector2> triangles)
    {
        var area = 0f;
        for (var i = 0; i < triangles.Count; i += 3)
            area += SignedArea(triangles[i], triangles[i + 1], triangles[i + 2]);
        return area;
    }

    /// <summary>
    /// Needs at least one point, because Min and Max throw on an empty list. The test with amount 0
    /// therefore uses Area alone.
    /// </summary>
    private static Rect Bounds(List<Vector2> points) => Rect.MinMax(
        points.Min(p => p.X), points.Min(p => p.Y), points.Max(p => p.X), points.Max(p => p.Y));

    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.3f, 0f, 0f, 0.3f, 1f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.3f, 0.7f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0.6f, 0f, 0f, 1f, 0.6f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.6f, 0f, 0.4f, 1f, 1f)]
    public void A_straight_fill_covers_the_amount_from_its_origin_edge(FillMethod method, FillOrigin origin, float amount,
        float xMin, float yMin, float xMax, float yMax)
    {
        var triangles = Build(method, origin, amount);

        var bounds = Bounds(triangles);
        VectorAssert.Near(new Vector2(xMin, yMin), bounds.Min);
        VectorAssert.Near(new Vector2(xMax, yMax), bounds.Max);
        // The bounds alone would not show a gap inside the strip. The unit square has area 1, so
        // the covered area equals the amount.
        Assert.Equal(amount, Area(triangles), 4);
    }

    /// <summary>
    /// From the top, clockwise leads into the upper right quadrant and anticlockwise into the upper
    /// left. From the bottom, clockwise leads into the lower left.
    /// </summary>
    [Theory]
    [InlineData(FillOrigin.Top, true, 0.5f, 0.5f)]
    [InlineData(FillOrigin.Top, false, 0f, 0.5f)]
    [InlineData(FillOrigin.Bottom, true, 0f, 0f)]
    [InlineData(FillOrigin.Right, false, 0.5f, 0.5f)]
    public void A_quarter_radial_fill_covers_the_quadrant_next_to_its_origin_in_its_direction(FillOrigin origin, bool clockwise,
        float xMin, float yMin)
    {
        var triangles = Build(FillMethod.Radial360, origin, 0.25f, clockwise);

        Assert.Equal(0.25f, Area(triangles), 4);
        var bounds = Bounds(triangles);
        Assert.Equal(xMin, bounds.XMin, 4);
        Assert.Equal(yMin, bounds.YMin, 4);
        Assert.Equal(0.5f, bounds.Width, 4);
        Assert.Equal(0.5f, bounds.Height, 4);
    }

    /// <summary>
    /// Equal angles don't cover equal areas of a square, so 0.6 is checked against a range: half
    /// the square plus a 36 degree wedge gives about 0.591. At 0.125 the wedge just reaches a
    /// corner and covers exactly 0.125. An amount of 1.5 must act like 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.125f, 0.125f, 0.125f)]
    [InlineData(0.6f, 0.5f, 0.75f)]
    [InlineData(1f, 1f, 1f)]
    [InlineData(1.5f, 1f, 1f)]
    public void A_radial_fill_is_wound_anticlockwise_and_covers_between_the_corner_shares_around_it(float amount, float least, float most)
    {
        var triangles = Build(FillMethod.Radial360, FillOrigin.Left, amount);

        for (var i = 0; i < triangles.Count; i += 3)
            Assert.True(SignedArea(triangles[i], triangles[i + 1], triangles[i + 2]) > 0f);
        Assert.InRange(Area(triangles), least - 1e-4f, most + 1e-4f);
    }

    /// <summary>
    /// For 200 by 100 the smaller ratio is 100 / 200 = 0.5, which gives 100 by 50, and the 50 left
    /// over is split into 25 above and below.
    /// </summary>
    [Theory]
    [InlineData(200f, 100f, 0f, 25f, 100f, 50f)]
    [InlineData(50f, 100f, 25f, 0f, 50f, 100f)]
    public void Keeping_the_aspect_centres_the_largest_fitting_rectangle(float width, float height,
        float x, float y, float fittedWidth, float fittedHeight)
    {
        Assert.Equal(new Rect(x, y, fittedWidth, fittedHeight), FillGeometry.FitAspect(new Rect(0, 0, 100, 100), new Vector2(width, height)));
    }
}
