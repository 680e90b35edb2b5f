namespace Quorvane.Engine.Tests.Tween;

using Quorvane.Engine;

public class TweenTimingTests
{
    private const double Frame = 1.0 / 60;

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
    public void EndsOnItsEndValueInTheFrameItsTimeIsUp(
        double duration, double delay, int loops, LoopType loopType, float endValue, int completionFrame)
    {
        var runner = new TweenRunner();
        var box = new FloatBox();
        int? completedAt = null;
        var frame = 0;
        runner.Add(box.To(10, duration).SetDelay(delay).SetLoops(loops, loopType).OnComplete(() => completedAt = frame));

        for (frame = 1; frame <= 200; frame++)
            runner.Update(Frame, Frame);

        Assert.Equal(completionFrame, completedAt);
        Assert.Equal(endValue, box.Value, 4);
        Assert.Equal(0, runner.ActiveCount);
    }

    [Fact]
    public void WaitsItsDelayBeforeReadingTheStartValue()
    {
        var runner = new TweenRunner();
        var box = new FloatBox();
        runner.Add(box.To(10, 1).SetDelay(0.5).SetEase(Ease.Linear));

        runner.Update(0.25, 0.25);
        box.Value = 5;
        runner.Update(0.25, 0.25);
        runner.Update(0.5, 0.5);

        Assert.Equal(7.5f, box.Value, 4);
    }

    [Theory]
    [InlineData(Ease.Linear, 0.25f)]
    [InlineData(Ease.InQuad, 0.0625f)]
    [InlineData(Ease.OutQuad, 0.4375f)]
    public void ShapesTheWayByItsEase(Ease ease, float quarterWay)
    {
        var runner = new TweenRunner();
        var box = new FloatBox();
        runner.Add(box.To(1, 1).SetEase(ease));

        runner.Update(0.25, 0.25);

        Assert.Equal(quarterWay, box.Value, 4);
    }

    [Fact]
    public void AnEndlessTweenKeepsCyclingAndCountsEachCycle()
    {
        var runner = new TweenRunner();
        var box = new FloatBox();
        var cycles = 0;
        runner.Add(box.To(1, 0.5).SetLoops(-1).SetEase(Ease.Linear).OnStepComplete(() => cycles++));

        for (var i = 0; i < 10; i++)
            runner.Update(0.25 + 1e-12, 0.25);

        Assert.Equal(5, cycles);
        Assert.Equal(1, runner.ActiveCount);
    }

    [Fact]
    public void ARelativeTweenAddsItsValueToTheStart()
    {
        var runner = new TweenRunner();
        var box = new FloatBox { Value = 3 };
        runner.Add(box.To(360, 1).SetRelative());

        runner.Update(1, 1);

        Assert.Equal(363f, box.Value);
    }

    [Fact]
    public void AnUnscaledTweenRunsAtTimeScaleZeroAndAScaledOneStands()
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
    public void ATweenStartedByACompletionCallbackBeginsOnTheNextFrame()
    {
        var runner = new TweenRunner();
        var first = new FloatBox();
        var second = new FloatBox();
        runner.Add(first.To(1, Frame).OnComplete(() => runner.Add(second.To(1, Frame))));

        runner.Update(Frame, Frame);
        Assert.Equal(0f, second.Value);
        runner.Update(Frame, Frame);
        Assert.Equal(1f, second.Value);
    }

    [Fact]
    public void ARoutineCanWaitForATween()
    {
        var runner = new TweenRunner();
        AsyncOperation tween = new FloatBox().To(1, 0.5);
        runner.Add((Engine.Tween)tween);

        runner.Update(0.25, 0.25);
        Assert.False(tween.IsDone);
        runner.Update(0.25, 0.25);
        Assert.True(tween.IsDone);
    }
}
