using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.TestKit;

public sealed partial class TestWorld
{
    /// <summary>The height of the headless screen, which is also the canvas's reference height.</summary>
    public const float ScreenHeight = 1920f;

    private Canvas? canvas;

    /// <summary>
    /// A canvas of the screen's reference size (1080 × 1920), so canvas units are pixels
    /// (canvas y = 1920 − screen y), for placing UI objects with <see cref="Make"/>.
    /// </summary>
    public TestWorld WithCanvas()
    {
        canvas = SceneObject.CreateUI("Canvas").AddComponent<Canvas>();
        return this;
    }

    public Canvas Canvas => canvas ?? throw new InvalidOperationException("the world was built without a canvas");

    /// <summary>A UI object centred at a canvas point with a size (anchors and pivot at the centre).</summary>
    public SceneObject Make(string name, Vector2 centre, Vector2 size, Transform? parent = null)
    {
        var obj = SceneObject.CreateUI(name, parent ?? Canvas.Transform);
        var rect = obj.RectTransform!;
        rect.Place(Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), centre, size);
        return obj;
    }

    /// <summary>The screen point (pixels, y down) of a canvas point.</summary>
    public static Vector2 Screen(float canvasX, float canvasY) => new(canvasX, ScreenHeight - canvasY);

    /// <summary>Presses at a point, moves in even steps (one per frame) to another and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps)
    {
        Host.Press(from);
        Host.Step();
        for (var i = 1; i <= steps; i++)
        {
            Host.MoveMouse(Vector2.Lerp(from, to, i / (float)steps));
            Host.Step();
        }

        Host.Release(to);
        Host.Step();
    }
}
