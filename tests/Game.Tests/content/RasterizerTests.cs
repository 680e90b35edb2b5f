/*
 * Fills known shapes on a canvas and compares the coverage, read from the alpha channel, with
 * geometry. Make turns a shape name into a path, and Areas pairs most of those names with the
 * expected area. A second test looks at single pixels along an edge, where a wrong blend could
 * escape the total.
 */
using System.Numerics;
using Quorvane.AssetForge.Images;

namespace Quorvane.Game.Tests.Content;

/// <summary>The generator's fill covers each shape's area once: edges blend, overlaps unite, holes stay empty.</summary>
public class RasterizerTests
{
    /// <summary>
    /// Expected areas in pixels. The two squares share a strip 20 wide, so 3200 - 800 = 2400.
    /// Growing a square by 5 adds four side strips of 200 and four quarter circles, about 2479 in
    /// all.
    /// </summary>
    public static TheoryData<string, float> Areas => new()
    {
        { "square on whole pixels", 40f * 40f },
        { "square on fractional pixels", 40f * 40f },
        { "circle", MathF.PI * 30f * 30f },
        { "two overlapping squares", 2 * 40f * 40f - 20f * 40f },
        { "ring", MathF.PI * (30f * 30f - 15f * 15f) },
        { "square grown by 5", 40f * 40f + 4 * 40f * 5f + MathF.PI * 5f * 5f },
    };

    [Theory]
    [MemberData(nameof(Areas))]
    public void Coverage_adds_up_to_the_area(string shape, float area)
    {
        var canvas = new Canvas(100, 100);
        Rasterizer.Fill(canvas, Make(shape), Rgba.White);
        // Each fourth byte is alpha, and dividing by 255 turns it into a fraction of a pixel, so
        // the sum is an area.
        var covered = canvas.ToRgba8().Where((_, i) => i % 4 == 3).Sum(a => a / 255f);
        Assert.InRange(covered, area * 0.985f, area * 1.015f);
    }

    [Fact]
    public void An_edge_halfway_through_a_pixel_half_covers_it()
    {
        var canvas = new Canvas(10, 10);
        Rasterizer.Fill(canvas, Make("half-pixel edge"), Rgba.White);
        var rgba = canvas.ToRgba8();
        byte Alpha(int x, int y) => rgba[(y * 10 + x) * 4 + 3];
        Assert.Equal(255, Alpha(2, 5));
        // The shape spans x from 1 to 5.5, which covers half of pixel 5. Half of 255 is 127.5, and
        // the range leaves room for rounding.
        Assert.InRange(Alpha(5, 5), 126, 129);
        Assert.Equal(0, Alpha(6, 5));
    }

    /// <summary>
    /// The names are keys shared with the tests, so a renamed shape must change in both places or
    /// this throws. The ring's inner circle is reversed to cut a hole, while the overlapping
    /// squares keep one direction and unite.
    /// </summary>
    private static VectorPath Make(string shape) => shape switch
    {
        "square on whole pixels" => Shapes.RoundRect(10f, 10f, 40f, 40f, 0f),
        "square on fractional pixels" => Shapes.RoundRect(10.3f, 10.6f, 40f, 40f, 0f),
        "circle" => Shapes.Circle(new Vector2(50f, 50f), 30f),
        "two overlapping squares" => Shapes.RoundRect(10f, 10f, 40f, 40f, 0f)
            .Append(Shapes.RoundRect(30f, 10f, 40f, 40f, 0f)),
        "ring" => Shapes.Circle(new Vector2(50f, 50f), 30f)
            .Append(Shapes.Circle(new Vector2(50f, 50f), 15f).Reversed()),
        "square grown by 5" => Shapes.RoundRect(30f, 30f, 40f, 40f, 0f).Grown(5f, copies: 64),
        "half-pixel edge" => Shapes.RoundRect(1f, 1f, 4.5f, 8f, 0f),
        _ => throw new ArgumentOutOfRangeException(nameof(shape)),
    };
}
