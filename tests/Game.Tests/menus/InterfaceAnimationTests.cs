/*
 * Runs the small interface animations frame by frame and checks both their end state and the way
 * there. Each test creates its own world because frame time and canvas differ: the loops count 60
 * frames as one second, while the sprite frame test uses steps of 0.1 seconds. Components are set
 * up first, the host is stepped, and a value is sampled after each step. Offset, Degrees and
 * ApproxTuple turn poses into numbers that can be compared.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Menus;

namespace Quorvane.Game.Tests.Menus;

public sealed class InterfaceAnimationTests
{
    [Theory]
    [InlineData(0, 100, 1f, "100")]
    [InlineData(100, 0, 1f, "0")]
    [InlineData(0, 7, 2f, "7")]
    [InlineData(5, 505, 0f, "505")]
    [InlineData(42, 42, 1f, "42")]
    public void A_count_ends_on_its_target_and_calls_its_completion_once(double from, double to, float seconds, string shown)
    {
        using var world = new TestWorld().WithStorage();
        var text = SceneObject.CreateUI("Number").AddComponent<Text>();
        var number = text.SceneObject.AddComponent<NumberRunning>();
        world.Host.Step();
        var done = 0;
        var values = new List<double>();

        number.startRun(from, to, seconds, () => done++);
        // Runs one second beyond the count, 180 frames for a count of 2 seconds, so that a second
        // completion call would be noticed.
        for (var frame = 0; frame < 60 * (seconds + 1); frame++)
        {
            world.Host.Step();
            values.Add(number.numFrom);
        }

        Assert.Equal((1, shown, false), (done, text.Value, number.isRunning));
        // A list equal to its own sorted form never turned back, so the number may pause but not
        // overshoot its target and return.
        Assert.Equal(values, to >= from ? values.Order() : values.OrderDescending());
    }

    [Theory]
    [InlineData(ShowAnimType.ZOOM_OUT, 0f, 0f, 1f, 0f)]
    [InlineData(ShowAnimType.ZOOM_IN, 5f, 0f, 1f, 0f)]
    [InlineData(ShowAnimType.MOVE_FROM_BOTTOM, 1f, -3000f, 1f, 0f)]
    [InlineData(ShowAnimType.MOVE_FROM_RIGHT, 1f, 3000f, 1f, 0f)]
    [InlineData(ShowAnimType.FADE, 1f, 0f, 0f, 0f)]
    [InlineData(ShowAnimType.SHAKE, 1f, 0f, 1f, 10f)]
    public void A_shown_element_comes_from_its_hidden_pose_to_where_it_was_made_and_hiding_puts_it_back(
        ShowAnimType type, float hiddenScale, float hiddenOffset, float hiddenAlpha, float shakeDegrees)
    {
        using var world = new TestWorld().WithStorage().WithCanvas();
        var element = world.Make("Panel", new Vector2(300, 400), new Vector2(100, 100));
        var image = element.AddComponent<Image>();
        // Adding the component to an inactive element leaves time to choose the type and note the
        // resting position before the first activation.
        element.SetActive(false);
        var show = element.AddComponent<ShowAnimation>();
        show.showAnimType = type;
        var shown = element.RectTransform!.AnchoredPosition;

        element.SetActive(true);
        // Read before any step: the hidden pose must be in place on activation, or the element
        // would flash at its final place for a frame.
        var hidden = (element.Transform.LocalScale.X, Offset(element, shown), image.Color.A);
        var maxTurn = 0f;
        for (var frame = 0; frame < 40; frame++)
        {
            world.Host.Step();
            maxTurn = MathF.Max(maxTurn, MathF.Abs(Degrees(element.Transform.LocalEulerAngles.Z)));
        }
        var back = (element.Transform.LocalScale.X, Offset(element, shown), image.Color.A, Degrees(element.Transform.LocalEulerAngles.Z));
        element.SetActive(false);

        Assert.Equal((hiddenScale, hiddenOffset, hiddenAlpha), hidden);
        Assert.Equal((1f, 0f, 1f, 0f), back, new ApproxTuple());
        // Sampling once a frame can miss the peak of a shake, so half the angle is enough: 5 to
        // 10.01 degrees for SHAKE. For the other types the range is 0 to 0.01, which means no turn
        // at all.
        Assert.InRange(maxTurn, shakeDegrees * 0.5f, shakeDegrees + 0.01f);
        Assert.Equal((hiddenScale, hiddenOffset, hiddenAlpha), (element.Transform.LocalScale.X, Offset(element, shown), image.Color.A));
    }

    [Fact]
    public void A_fade_without_an_image_changes_nothing()
    {
        using var world = new TestWorld().WithStorage().WithCanvas();
        var element = world.Make("Panel", new Vector2(300, 400), new Vector2(100, 100));
        element.AddComponent<ShowAnimation>().showAnimType = ShowAnimType.FADE;

        world.Host.StepSeconds(1);

        Assert.Equal((Vector3.One, new Vector2(300, 400)), (element.Transform.LocalScale, element.RectTransform!.AnchoredPosition));
    }

    /// <summary>
    /// Hiding the parent must clear the child's own active flag. Otherwise the child would merely
    /// be hidden by its parent and come back with it.
    /// </summary>
    [Fact]
    public void An_element_hidden_once_stays_hidden_when_its_parent_is_shown_again()
    {
        using var world = new TestWorld().WithStorage();
        var parent = new SceneObject("Parent");
        var child = new SceneObject("Child", parent.Transform);
        child.AddComponent<HideWhenDisabled>();

        parent.SetActive(false);
        world.Host.Step();
        parent.SetActive(true);
        world.Host.Step();

        Assert.Equal((true, false), (parent.ActiveSelf, child.ActiveSelf));
    }

    [Fact]
    public void Frames_without_a_loop_show_each_once_a_frame_time_apart_and_stop_shows_the_last_at_once()
    {
        using var world = new TestWorld(frameSeconds: 0.1).WithStorage();
        var sprites = Enumerable.Range(0, 3).Select(i => new Sprite(new Texture("frame" + i, 4, 4), new Rect(0, 0, 4, 4), Vector2.Zero)).ToArray();
        var renderer = new SceneObject("Frames").AddComponent<SpriteRenderer>();
        var frames = renderer.SceneObject.AddComponent<ImageAnimate>();
        (frames.spriteList, frames.timeChange, frames.isLoop) = (sprites, 0.25f, false);
        var shown = new List<string?>();

        for (var frame = 0; frame < 12; frame++)
        {
            world.Host.Step();
            shown.Add(renderer.Sprite?.Texture.Name);
        }

        // With steps of 0.1 and a frame time of 0.25 seconds, the changes fall on steps 3, 6 and
        // 8. Time left over from one frame counts towards the next; a timer restarted at zero
        // would reach the last change only on step 9. Nothing shows until the first wait is over.
        Assert.Equal([null, null, "frame0", "frame0", "frame0", "frame1", "frame1", "frame2", "frame2", "frame2", "frame2", "frame2"], shown);
        Assert.False(frames.isPlaying);
        frames.Play();
        // One step of 0.1 seconds is too short to reach the last frame, so finding it afterwards
        // is the work of Stop.
        world.Host.Step();
        frames.Stop();
        Assert.Equal(("frame2", 2), (renderer.Sprite?.Texture.Name, frames.frameIndex));
    }

    [Fact]
    public void A_rotation_loop_turns_evenly_and_a_sway_keeps_its_amplitude_however_often_it_is_shown()
    {
        using var world = new TestWorld().WithStorage().WithCanvas();
        var wheel = new SceneObject("Wheel");
        wheel.AddComponent<RotationLoop>().timePerLoop = 4f;
        var sway = world.Make("Sway", new Vector2(100, 100), new Vector2(10, 10)).AddComponent<MovingLopUI>();
        var xs = new List<float>();
        var quarterTurns = new List<float>();

        world.Host.Step();
        // Each round is 60 frames, a quarter of the 4 second turn. Hiding and showing the sway
        // each time would make it drift if it took its current position as the new centre.
        for (var show = 0; show < 4; show++)
        {
            sway.SceneObject.SetActive(false);
            sway.SceneObject.SetActive(true);
            for (var frame = 0; frame < 60; frame++)
            {
                world.Host.Step();
                xs.Add(sway.rect!.AnchoredPosition.X);
            }
            quarterTurns.Add(wheel.Transform.LocalEulerAngles.Z);
        }

        // Rounding to 5 degrees absorbs the extra step before the loop, which is worth 1.5
        // degrees, and the remainder turns a full 360 into 0.
        Assert.Equal([90f, 180f, 270f, 0f], quarterTurns.Select(z => MathF.Round(z / 5f) * 5f % 360f));
        // The swing is about 0 although the element was made at X 100, and stays within 3 units on
        // either side.
        Assert.InRange(xs.Max(), 2.5f, 3f);
        Assert.InRange(xs.Min(), -3f, -2.5f);
    }

    /// <summary>
    /// Reduces a move to one signed number, which works because each type tested moves along a
    /// single axis at most.
    /// </summary>
    private static float Offset(SceneObject element, Vector2 shown)
    {
        var delta = element.RectTransform!.AnchoredPosition - shown;
        return delta.X != 0 ? delta.X : delta.Y;
    }

    /// <summary>
    /// Turns 0 to 360 into a signed angle, so 350 becomes -10 and a shake to either side measures
    /// the same.
    /// </summary>
    private static float Degrees(float angle) => angle > 180 ? angle - 360 : angle;

    private sealed class ApproxTuple : IEqualityComparer<(float, float, float, float)>
    {
        public bool Equals((float, float, float, float) a, (float, float, float, float) b) =>
            Math.Abs(a.Item1 - b.Item1) < 1e-3 && Math.Abs(a.Item2 - b.Item2) < 1e-2 && Math.Abs(a.Item3 - b.Item3) < 1e-3
            && Math.Abs(a.Item4 - b.Item4) < 1e-2;

        /// <summary>
        /// Values that differ slightly can be equal here, so they must share one hash code.
        /// </summary>
        public int GetHashCode((float, float, float, float) value) => 0;
    }
}
