/*
 * Checks how a world-space canvas is projected to screen pixels through the main camera.
 * MakeCamera sets the camera at z -10 and MakeWorldCanvas hangs a canvas with a label under a
 * holder object; the tests then move or scale the holder and read the canvas's ScaleFactor and the
 * label's screen rectangle. No frame is stepped in between, so both values must be current at the
 * moment they are read.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.UI.Canvas;

using Quorvane.Engine;

public sealed class WorldCanvasTests
{
    /// <summary>
    /// No test reads this field, but its screen size is built into the expected numbers: the centre
    /// is at pixel (540, 960).
    /// </summary>
    private readonly HeadlessHost host = new(1080, 1920);

    /// <summary>An orthographic camera 10 units high on a 1920-pixel screen: 192 pixels a world unit.</summary>
    private static Camera MakeCamera(bool orthographic = true)
    {
        var obj = new SceneObject("camera") { Tag = Camera.MainCameraTag };
        obj.Transform.Position = new Vector3(0, 0, -10);
        var camera = obj.AddComponent<Camera>();
        camera.OrthographicSize = 5;
        camera.Orthographic = orthographic;
        return camera;
    }

    /// <summary>A 200 by 100 canvas at a hundredth of a world unit a canvas unit, under a world object at (1, 2).</summary>
    private static (Canvas Canvas, RectTransform Label) MakeWorldCanvas(Transform holder)
    {
        var obj = SceneObject.CreateUI("world canvas", holder);
        var canvas = obj.AddComponent<Engine.Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        obj.RectTransform!.SizeDelta = new Vector2(200, 100);
        obj.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        var label = SceneObject.CreateUI("label", obj.Transform).RectTransform!;
        // Stretched, the label fills the canvas, so its screen rectangle also measures the canvas.
        label.Stretch();
        return (canvas, label);
    }

    [Fact]
    public void A_world_canvas_is_placed_on_screen_where_the_camera_sees_its_object()
    {
        MakeCamera();
        var holder = new SceneObject("pop-up");
        holder.Transform.Position = new Vector3(1, 2, 0);
        var (canvas, label) = MakeWorldCanvas(holder.Transform);

        Assert.Equal(1.92f, canvas.ScaleFactor, 3);
        var rect = label.GetScreenRect();
        // The point (1, 2) lies 192 pixels right of the centre and 384 above it, at (732, 576) as
        // screen y grows downwards. Taking off half of 384 × 192 gives the top-left corner (540,
        // 480).
        VectorAssert.Near(new Vector2(540f, 480f), rect.Position, 0.01f);
        VectorAssert.Near(new Vector2(384f, 192f), rect.Size, 0.01f);
    }

    [Fact]
    public void A_world_canvas_follows_its_object_and_the_objects_scale()
    {
        MakeCamera();
        var holder = new SceneObject("pop-up");
        var (canvas, label) = MakeWorldCanvas(holder.Transform);

        holder.Transform.Position = new Vector3(-1, 0, 0);
        holder.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);

        // The holder's scale multiplies the canvas's own: 192 × 0.01 × 0.5 = 0.96.
        Assert.Equal(0.96f, canvas.ScaleFactor, 3);
        var rect = label.GetScreenRect();
        VectorAssert.Near(new Vector2(348f - 96f, 960f - 48f), rect.Position, 0.01f);
        VectorAssert.Near(new Vector2(192f, 96f), rect.Size, 0.01f);
    }

    [Fact]
    public void A_world_canvas_behind_a_perspective_camera_or_without_one_measures_nothing()
    {
        var holder = new SceneObject("pop-up");
        var (canvas, _) = MakeWorldCanvas(holder.Transform);
        Assert.Equal(0f, canvas.ScaleFactor);

        MakeCamera(orthographic: false);
        // The camera stands at z -10 and sees z 0 in the other tests, so z -20 is behind it.
        holder.Transform.Position = new Vector3(0, 0, -20);

        Assert.Equal(0f, canvas.ScaleFactor);
    }
}
