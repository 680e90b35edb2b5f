/*
 * Plays Sequence objects through a TweenRunner and checks when their parts run, how they loop and
 * who owns the tweens inside them. Update is called by hand with scaled and unscaled time, so each
 * expected value or frame follows from the sum of the steps.
 */
namespace Quorvane.Engine.Tests.Tween;

using Quorvane.Engine;

public class SequenceTests
{
    private const double Frame = 1.0 / 60;

    [Fact]
    public void Plays_appended_joined_and_inserted_tweens_and_callbacks_at_their_times()
    {
        var runner = new TweenRunner();
        var a = new FloatBox();
        var b = new FloatBox();
        var calls = new List<string>();
        var frame = 0;
        void Mark(string name) => calls.Add($"{name}@{frame}");

        // Tween a runs from 0 to 0.5 s, and b joins at a's start and runs to 1 s. The interval
        // follows the longer of the two and ends at 1.5 s, which is frame 90. The inserted
        // callback at 0.25 s falls on frame 15 and adds no length.
        var sequence = new Sequence()
            .AppendCallback(() => Mark("begin"))
            .Append(a.To(1, 0.5).OnComplete(() => Mark("a")))
            .Join(b.To(1, 1).OnComplete(() => Mark("b")))
            .AppendInterval(0.5)
            .AppendCallback(() => Mark("after-interval"))
            .InsertCallback(0.25, () => Mark("quarter"))
            .OnComplete(() => Mark("done"));
        runner.Add(sequence);

        // The loop counts in the local that Mark captures, so each call records its frame. It runs
        // 30 frames past the end to expose a callback that fires twice.
        for (frame = 1; frame <= 120; frame++)
            runner.Update(Frame, Frame);

        Assert.Equal(1.5, sequence.Duration, 9);
        Assert.Equal(["begin@1", "quarter@15", "a@30", "b@60", "after-interval@90", "done@90"], calls);
        Assert.Equal(1f, a.Value);
        Assert.Equal(1f, b.Value);
    }

    [Fact]
    public void A_looping_sequence_restarts_its_tweens_and_calls_its_callbacks_each_cycle()
    {
        var runner = new TweenRunner();
        var alpha = new FloatBox { Value = 1 };
        var pulses = 0;
        runner.Add(new Sequence()
            .Append(alpha.To(0.2f, 1).SetEase(Ease.Linear))
            .Append(alpha.To(1, 1).SetEase(Ease.Linear))
            .AppendCallback(() => pulses++)
            .SetLoops(-1));

        runner.Update(0.5, 0.5);
        Assert.Equal(0.6f, alpha.Value, 4);
        // At 2.5 s in all, the second cycle of 2 s is halfway through its first tween: 1 - 0.8 *
        // 0.5 = 0.6 again. The next update reaches 4.0 s, the end of that cycle and the second
        // pulse.
        runner.Update(2.0, 2.0);
        Assert.Equal(0.6f, alpha.Value, 4);
        runner.Update(1.5, 1.5);
        Assert.Equal(1f, alpha.Value, 4);
        Assert.Equal(2, pulses);
    }

    [Fact]
    public void Takes_its_tweens_off_the_runner_and_refuses_yoyo_loops()
    {
        var runner = new TweenRunner();
        var inner = new FloatBox().To(1, 1);
        runner.Add(inner);
        var sequence = new Sequence().Append(inner);
        runner.Add(sequence);
        runner.Update(0.5, 0.5);

        // Two tweens were added, but Append took the inner one off the runner. Had it stayed, it
        // would be advanced twice in each update.
        Assert.Equal(1, runner.ActiveCount);
        Assert.Throws<ArgumentException>(() => new Sequence().Append(inner));
        Assert.Throws<ArgumentException>(() => sequence.SetLoops(2, LoopType.Yoyo));
    }
}
