/*
 * Checks how anchors, pivots, sizes and scales turn into canvas and screen rectangles. The screen
 * is 540 by 960 and MakeCanvas sets a reference of 1080 by 1920, so canvas units are halved on
 * screen unless a test resizes it. Canvas rectangles have y up from the bottom, while screen
 * rectangles have y down from the top.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.UI.Canvas;

using Quorvane.Engine;

public sealed class RectTransformTests
{
    private readonly HeadlessHost host = new(540, 960);

    private static RectTransform MakeCanvas()
    {
        var obj = SceneObject.CreateUI("canvas");
        obj.AddComponent<Canvas>().ReferenceResolution = new Vector2(1080, 1920);
        return obj.RectTransform!;
    }

    /// <summary>
    /// At 1080 by 1080 the ratios are 1 for the width and 0.5625 for the height. A match of 0.5
    /// gives 0.75, the square root of their product, where a plain average would give 0.78125.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0f, 1f)]
    [InlineData(1080, 1080, 0f, 1f)]
    [InlineData(1080, 1080, 1f, 0.5625f)]
    [InlineData(1080, 1080, 0.5f, 0.75f)]
    [InlineData(540, 960, 0.5f, 0.5f)]
    public void The_canvas_scale_blends_width_and_height_ratios(int width, int height, float match, float expected)
    {
        host.SetScreenSize(width, height);
        var canvas = MakeCanvas().SceneObject.GetComponent<Canvas>()!;
        canvas.MatchWidthOrHeight = match;

        Assert.Equal(expected, canvas.ScaleFactor, 4);
    }

    /// <summary>
    /// In the last row the anchors stretch along the bottom edge, so a width of -100 means 1080 -
    /// 100 = 980 units, or 490 on screen. The height spans 40..120 from the bottom, so the top edge
    /// is at (1920 - 120) / 2 = 900.
    /// </summary>
    [Theory]
    // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta → screen rect at half scale
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 0f, 0f, 540f, 960f)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 20f, -30f, 200f, 100f, 10f, 15f, 100f, 50f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 100f, 245f, 455f, 50f, 50f)]
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 40f, -100f, 80f, 25f, 900f, 490f, 40f)]
    public void Anchors_pivot_offset_and_size_place_the_rectangle_on_screen(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY,
        float screenX, float screenY, float screenWidth, float screenHeight)
    {
        var rect = SceneObject.CreateUI("panel", MakeCanvas()).RectTransform!;
        rect.Place(new Vector2(minX, minY), new Vector2(maxX, maxY), new Vector2(pivotX, pivotY), new Vector2(posX, posY), new Vector2(sizeX, sizeY));

        var screen = rect.GetScreenRect();

        VectorAssert.Near(new Vector2(screenX, screenY), screen.Position);
        VectorAssert.Near(new Vector2(screenWidth, screenHeight), screen.Size);
    }

    [Fact]
    public void A_parent_scale_shrinks_its_children_about_the_parent_pivot()
    {
        var panel = SceneObject.CreateUI("panel", MakeCanvas()).RectTransform!;
        panel.SizeDelta = new Vector2(400, 400);
        panel.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var child = SceneObject.CreateUI("child", panel).RectTransform!;
        // All anchors and the pivot are at the upper right, so the unscaled child spans 640..740
        // by 1060..1160. Halving its lower left corner about (540, 960) gives (590, 1010).
        child.Place(Vector2.One, Vector2.One, Vector2.One, Vector2.Zero, new Vector2(100, 100));

        var canvasRect = child.GetCanvasRect();

        // The panel spans 340..740 × 760..1160 unscaled; halved about its centre (540, 960) the child's corner lands at (640, 1060).
        VectorAssert.Near(new Vector2(590, 1010), canvasRect.Min);
        VectorAssert.Near(new Vector2(640, 1060), canvasRect.Max);
    }

    [Fact]
    public void The_canvas_scale_multiplies_the_scales_below_the_canvas_but_not_the_canvas_own()
    {
        var canvas = MakeCanvas();
        canvas.LocalScale = new Vector3(3, 3, 1);
        var row = SceneObject.CreateUI("row", canvas).RectTransform!;
        row.LocalScale = new Vector3(0.5f, 0.25f, 1);
        var text = SceneObject.CreateUI("text", row).RectTransform!;
        text.LocalScale = new Vector3(2, 2, 1);

        // The scales of row and text multiply to 0.5 * 2 = 1 and 0.25 * 2 = 0.5. The canvas's own
        // 3 must not appear in the result.
        VectorAssert.Near(new Vector2(1f, 0.5f), text.GetCanvasScale());
        VectorAssert.Near(Vector2.One, canvas.GetCanvasScale());
        // A zero scale on a parent has to carry through to its children as zero.
        row.LocalScale = Vector3.Zero;
        VectorAssert.Near(Vector2.Zero, text.GetCanvasScale());
    }
}
