/*
 * Runs the tween methods of transforms, sprites, images and cameras through a HeadlessHost, as a
 * game would use them. The constructor builds one small scene for each test. Start maps a kind's
 * name to a tween and Read maps the same name to the value that tween changed, as text, so one
 * theory can cover all kinds. The other tests cover killing by target, destroyed objects and time
 * scale zero.
 */
using System.Numerics;

namespace Quorvane.Engine.Tests.Tween;

using Quorvane.Engine;

public class TweenKindTests
{
    /// <summary>
    /// Field initialisers run in the order written, so the host is created before the first
    /// SceneObject.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly SceneObject parent = new("Stage");
    private readonly SceneObject target;
    private readonly SpriteRenderer sprite;
    private readonly Camera camera;
    private readonly Image image;
    private float gauge;

    public TweenKindTests()
    {
        // The offset keeps world and local positions apart. A world move of x to 3 ends at (3, 1,
        // 0) with the parent's y, while a local move counts from (0, 0, 0).
        parent.Transform.Position = new Vector3(1, 1, 0);
        target = new SceneObject("Box", parent.Transform);
        sprite = target.AddComponent<SpriteRenderer>();
        camera = new SceneObject("Camera").AddComponent<Camera>();
        image = SceneObject.CreateUI("Panel").AddComponent<Image>();
    }

    /// <summary>
    /// Creates the tween and leaves it to run with the host, with no call to add it. A new kind
    /// also needs a case in Read and a row in the theory, since an unknown name throws in either
    /// switch.
    /// </summary>
    private Engine.Tween Start(string kind) => kind switch
    {
        "move" => target.Transform.TweenMove(new Vector3(4, 5, 0), 0.5),
        "move x" => target.Transform.TweenMoveX(3, 0.5).SetDelay(0.25),
        "move y" => target.Transform.TweenMoveY(-2, 1),
        "move z" => target.Transform.TweenMoveZ(7, 0.5),
        "local move" => target.Transform.TweenLocalMove(new Vector3(2, 0, 0), 0.5).SetEase(Ease.OutBack),
        "local move y" => target.Transform.TweenLocalMoveY(3, 0.25).SetLoops(2, LoopType.Yoyo),
        "scale" => target.Transform.TweenScale(1.6f, 0.05),
        "rotation" => target.Transform.TweenRotate(new Vector3(0, 0, 90), 0.5),
        "local rotation by a turn" => target.Transform.TweenLocalRotate(new Vector3(0, 0, 360), 1).SetRelative().SetEase(Ease.Linear),
        "colour" => sprite.TweenColor(new Color(1, 0, 0, 0.5f), 0.5),
        "alpha" => sprite.TweenFade(0.2f, 1),
        "image alpha" => image.TweenFade(0, 0.5).SetDelay(0.5),
        "anchored y" => image.RectTransform.TweenAnchorPosY(50, 2.5).SetEase(Ease.OutQuad),
        "orthographic size" => camera.TweenOrthoSize(2.5f, 0.5),
        "float" => Tweens.To(() => gauge, v => gauge = v, 0.75f, 0.5),
        _ => throw new ArgumentException(kind),
    };

    /// <summary>
    /// Gives the value as text with two decimals, which hides float noise. The turn is read as the
    /// direction in which the local x axis points, so the result does not depend on how a rotation
    /// is split into angles.
    /// </summary>
    private string Read(string kind) => kind switch
    {
        "move" or "move x" or "move y" or "move z" => Format(target.Transform.Position),
        "local move" or "local move y" => Format(target.Transform.LocalPosition),
        "scale" => Format(target.Transform.LocalScale),
        "rotation" => Format(target.Transform.EulerAngles),
        "local rotation by a turn" => Format(Vector3.Transform(Vector3.UnitX, target.Transform.LocalRotation)),
        "colour" or "alpha" => Format(sprite.Color),
        "image alpha" => Format(image.Color),
        "anchored y" => Format(image.RectTransform.AnchoredPosition),
        "orthographic size" => camera.OrthographicSize.ToString("0.00"),
        "float" => gauge.ToString("0.00"),
        _ => throw new ArgumentException(kind),
    };

    /// <summary>
    /// The completion frame is (delay + duration * loops) * 60. For "move x" that is (0.25 + 0.5) *
    /// 60 = 45. For "local move y" two cycles of 0.25 s give 30, and the yoyo ends back at 0.
    /// OutBack overshoots on its way but must still end on exactly 2.
    /// </summary>
    [Theory]
    [InlineData("move", "(4.00, 5.00, 0.00)", 30)]
    [InlineData("move x", "(3.00, 1.00, 0.00)", 45)]
    [InlineData("move y", "(1.00, -2.00, 0.00)", 60)]
    [InlineData("move z", "(1.00, 1.00, 7.00)", 30)]
    [InlineData("local move", "(2.00, 0.00, 0.00)", 30)]
    [InlineData("local move y", "(0.00, 0.00, 0.00)", 30)]
    [InlineData("scale", "(1.60, 1.60, 1.60)", 3)]
    [InlineData("rotation", "(0.00, 0.00, 90.00)", 30)]
    [InlineData("local rotation by a turn", "(1.00, 0.00, 0.00)", 60)]
    [InlineData("colour", "(1.00, 0.00, 0.00, 0.50)", 30)]
    [InlineData("alpha", "(1.00, 1.00, 1.00, 0.20)", 60)]
    [InlineData("image alpha", "(1.00, 1.00, 1.00, 0.00)", 60)]
    [InlineData("anchored y", "(0.00, 50.00)", 150)]
    [InlineData("orthographic size", "2.50", 30)]
    [InlineData("float", "0.75", 30)]
    public void Each_kind_ends_on_its_value_in_the_frame_its_time_is_up(string kind, string endValue, int completionFrame)
    {
        int? completedAt = null;
        Start(kind).OnComplete(() => completedAt = Time.FrameCount);

        // 200 frames go past the longest case, which ends at frame 150, so the value is also read
        // some time after completion to show that it stays.
        host.Step(200);

        Assert.Equal(completionFrame, completedAt);
        Assert.Equal(endValue, Read(kind));
    }

    [Fact]
    public void A_relative_turn_of_three_hundred_sixty_degrees_goes_all_the_way_round()
    {
        target.Transform.TweenLocalRotate(new Vector3(0, 0, 360), 1).SetRelative().SetEase(Ease.Linear);

        // Half the time is 180 degrees, which turns the x axis to -x. Blending between the start
        // and end orientations would show no motion, because a full turn ends where it began.
        host.Step(30);

        Assert.Equal("(-1.00, 0.00, 0.00)", Format(Vector3.Transform(Vector3.UnitX, target.Transform.LocalRotation)));
    }

    [Fact]
    public void Killing_by_target_stops_only_that_targets_tweens_and_calls_nothing()
    {
        var called = false;
        target.Transform.TweenMove(Vector3.One * 9, 1).OnUpdate(() => called = true).OnComplete(() => called = true);
        var fade = sprite.TweenFade(0, 0.5);
        host.Step();
        var reached = target.Transform.Position;
        // OnUpdate set the flag during the first step, so it is cleared here to record just the
        // calls made after the kill.
        called = false;

        // The count is 1 because the fade has the sprite as its target, not the transform,
        // although both belong to the same object. The fade then finishes within the 60 steps.
        Assert.Equal(1, Tweens.Kill(target.Transform));
        host.Step(60);

        Assert.False(called);
        Assert.Equal(reached, target.Transform.Position);
        Assert.True(fade.IsComplete);
    }

    [Fact]
    public void Killing_by_SceneObject_stops_the_tweens_of_its_components()
    {
        target.Transform.TweenScale(2, 1);
        sprite.TweenFade(0, 1);
        camera.TweenOrthoSize(1, 1);

        // Passing the object matches tweens on its transform and on its sprite, which makes 2. The
        // camera sits on another object and keeps its tween.
        Assert.Equal(2, Tweens.Kill(target));
        Assert.False(Tweens.IsTweening(target));
        Assert.True(Tweens.IsTweening(camera.SceneObject));
    }

    [Fact]
    public void A_tween_of_a_destroyed_object_ends_without_a_call()
    {
        var called = false;
        target.Transform.TweenScale(3, 1).OnComplete(() => called = true);
        host.Step(10);

        // Destroying the parent takes the child with it. The scale tween is 10 frames into its 60,
        // and the 120 steps after this would complete it if it were still running.
        EngineObject.Destroy(parent);
        host.Step(120);

        Assert.False(called);
        Assert.False(Tweens.IsTweening(target.Transform));
    }

    [Fact]
    public void At_time_scale_zero_only_unscaled_tweens_run()
    {
        var unscaledDone = false;
        Time.TimeScale = 0;
        camera.TweenOrthoSize(1, 0.5).SetUnscaled().OnComplete(() => unscaledDone = true);
        sprite.TweenFade(0, 0.5);

        // 60 steps are 1 s of unscaled time, twice what either tween needs, so the sprite's
        // unchanged alpha comes from the time scale and not from a short run.
        host.Step(60);

        Assert.True(unscaledDone);
        Assert.Equal(1f, camera.OrthographicSize);
        Assert.Equal(1f, sprite.Color.A);
    }

    private static string Format(Vector2 v) => $"({v.X:0.00}, {v.Y:0.00})";

    /// <summary>
    /// Clean zeroes components below 0.005, which print as zero at two decimals anyway, so -0.004
    /// gives "0.00" and no visible digit changes.
    /// </summary>
    private static string Format(Vector3 v) => $"({Clean(v.X):0.00}, {Clean(v.Y):0.00}, {Clean(v.Z):0.00})";

    private static string Format(Color c) => $"({c.R:0.00}, {c.G:0.00}, {c.B:0.00}, {c.A:0.00})";

    // Rounding noise of rotations must not print as "-0.00".
    private static float Clean(float value) => Math.Abs(value) < 0.005f ? 0f : value;
}
