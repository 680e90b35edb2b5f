/*
 * Checks when a single tween starts, moves, loops and completes, using a TweenRunner with no host.
 * Each Update takes the scaled and then the unscaled time step, so a test can pass large steps or
 * let the two differ. The tweens come from FloatBox, whose Value starts at 0 unless set.
 */
namespace Quorvane.Engine.Tests.Tween;

using Quorvane.Engine;

public class TweenTimingTests
{
    private const double Frame = 1.0 / 60;

    /// <summary>
    /// The completion frame is (delay + duration * loops) * 60, as in (0.25 + 1.0) * 60 = 75. A
    /// yoyo ends at the start value after an even number of cycles and at the end value after an
    /// odd one. A tween with no duration and no delay still needs one update, so it completes in
    /// frame 1.
    /// </summary>
    public static TheoryData<double, double, int, LoopType, float, int> Cases => new()
    {
        // duration, delay, loops, loop type, end value, frame of the completion callback
        { 0.5, 0, 1, LoopType.Restart, 10f, 30 },
        { 1.0, 0.25, 1, LoopType.Restart, 10f, 75 },
        { 0.5, 0, 3, LoopType.Restart, 10f, 90 },
        { 0.5, 0, 2, LoopType.Yoyo, 0f, 60 },
        { 0.5, 0, 3, LoopType.Yoyo, 10f, 90 },
        { 0, 0, 1, LoopType.Restart, 10f, 1 },
        { 0, 0.5, 1, LoopType.Restart, 10f, 30 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Ends_on_its_end_value_in_the_frame_its_time_is_up(
        double duration, double delay, int loops, LoopType loopType, float endValue, int completionFrame)
    {
        var runner = new TweenRunner();
        var box = new FloatBox();
        int? completedAt = null;
        var frame = 0;
        runner.Add(box.To(10, duration).SetDelay(delay).SetLoops(loops, loopType).OnComplete(() => completedAt = frame));

        // The callback captures this loop variable, so completedAt holds the frame whose Update
        // made the call. The loop runs past the longest case of 90 frames.
        for (frame = 1; frame <= 200; frame++)
            runner.Update(Frame, Frame);

        Assert.Equal(completionFrame, completedAt);
        Assert.Equal(endValue, box.Value, 4);
        Assert.Equal(0, runner.ActiveCount);
    }

    [Fact]
    public void Waits_its_delay_before_reading_the_start_value()
    {
        var runner = new TweenRunner();
        var box = new FloatBox();
        runner.Add(box.To(10, 1).SetDelay(0.5).SetEase(Ease.Linear));

        runner.Update(0.25, 0.25);
        // The value changes during the delay and must count as the start: 5 + (10 - 5) * 0.5 =
        // 7.5. Had the start been read when the tween was added, the result would be 5.
        box.Value = 5;
        runner.Update(0.25, 0.25);
        runner.Update(0.5, 0.5);

        Assert.Equal(7.5f, box.Value, 4);
    }

    /// <summary>
    /// A quarter of the way in, InQuad gives 0.25 * 0.25 = 0.0625 and OutQuad gives 1 - 0.75 * 0.75
    /// = 0.4375.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f)]
    [InlineData(Ease.InQuad, 0.0625f)]
    [InlineData(Ease.OutQuad, 0.4375f)]
    public void Shapes_the_way_by_its_ease(Ease ease, float quarterWay)
    {
        var runner = new TweenRunner();
        var box = new FloatBox();
        runner.Add(box.To(1, 1).SetEase(ease));

        runner.Update(0.25, 0.25);

        Assert.Equal(quarterWay, box.Value, 4);
    }

    [Fact]
    public void An_endless_tween_keeps_cycling_and_counts_each_cycle()
    {
        var runner = new TweenRunner();
        var box = new FloatBox();
        var cycles = 0;
        runner.Add(box.To(1, 0.5).SetLoops(-1).SetEase(Ease.Linear).OnStepComplete(() => cycles++));

        // Ten steps of 0.25 s make 2.5 s, or five cycles of 0.5 s. The tiny excess puts each
        // cycle's end just inside a step, so a remainder is carried into the next cycle.
        for (var i = 0; i < 10; i++)
            runner.Update(0.25 + 1e-12, 0.25);

        Assert.Equal(5, cycles);
        Assert.Equal(1, runner.ActiveCount);
    }

    [Fact]
    public void A_relative_tween_adds_its_value_to_the_start()
    {
        var runner = new TweenRunner();
        var box = new FloatBox { Value = 3 };
        // The end becomes 3 + 360, worked out with the add function that FloatBox passes to its
        // tween.
        runner.Add(box.To(360, 1).SetRelative());

        runner.Update(1, 1);

        Assert.Equal(363f, box.Value);
    }

    [Fact]
    public void An_unscaled_tween_runs_at_time_scale_zero_and_a_scaled_one_stands()
    {
        var runner = new TweenRunner();
        var unscaled = new FloatBox();
        var scaled = new FloatBox();
        runner.Add(unscaled.To(1, 0.5).SetUnscaled());
        runner.Add(scaled.To(1, 0.5));

        for (var i = 0; i < 60; i++)
            runner.Update(0, Frame);

        Assert.Equal(1f, unscaled.Value);
        Assert.Equal(0f, scaled.Value);
    }

    [Fact]
    public void A_tween_started_by_a_completion_callback_begins_on_the_next_frame()
    {
        var runner = new TweenRunner();
        var first = new FloatBox();
        var second = new FloatBox();
        // The callback adds a tween while the runner is inside Update. The second tween lasts one
        // frame, so if it got any time in that same update its value would no longer be 0.
        runner.Add(first.To(1, Frame).OnComplete(() => runner.Add(second.To(1, Frame))));

        runner.Update(Frame, Frame);
        Assert.Equal(0f, second.Value);
        runner.Update(Frame, Frame);
        Assert.Equal(1f, second.Value);
    }

    [Fact]
    public void A_routine_can_wait_for_a_tween()
    {
        var runner = new TweenRunner();
        // The tween is held as an AsyncOperation, so IsDone is read through that type. The runner
        // takes a Tween, hence the cast back.
        AsyncOperation tween = new FloatBox().To(1, 0.5);
        runner.Add((Engine.Tween)tween);

        runner.Update(0.25, 0.25);
        Assert.False(tween.IsDone);
        runner.Update(0.25, 0.25);
        Assert.True(tween.IsDone);
    }
}
