/*
 * Checks the ways a tween can end early: Kill on the tween itself, by target or id through the
 * runner, or by an exception in a callback. The callbacks write to a list or flag, so a test sees
 * both the value a tween leaves behind and the calls it made or did not make.
 */
namespace Quorvane.Engine.Tests.Tween;

using Quorvane.Engine;

public class TweenKillTests
{
    /// <summary>
    /// At 0.0 the tween dies before its first update, when even OnStart has not run. At 0.3 it dies
    /// halfway, with calls already made and a changed value.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.3)]
    public void A_killed_tween_calls_nothing_and_leaves_the_value(double runBeforeKill)
    {
        var runner = new TweenRunner();
        var box = new FloatBox();
        var tween = box.To(10, 1)
            .OnStart(() => box.Calls.Add("start"))
            .OnUpdate(() => box.Calls.Add("update"))
            .OnComplete(() => box.Calls.Add("complete"));
        runner.Add(tween);
        if (runBeforeKill > 0)
            runner.Update(runBeforeKill, runBeforeKill);
        var callsBefore = box.Calls.Count;
        var valueBefore = box.Value;

        tween.Kill();
        // These 2.5 s go well past the duration of 1 s, so a tween still alive would move the
        // value and complete.
        for (var i = 0; i < 5; i++)
            runner.Update(0.5, 0.5);

        Assert.Equal(callsBefore, box.Calls.Count);
        Assert.Equal(valueBefore, box.Value);
        Assert.True(tween.IsDone);
    }

    [Fact]
    public void Killing_with_complete_jumps_to_the_end_first()
    {
        var runner = new TweenRunner();
        var box = new FloatBox();
        runner.Add(box.To(10, 1).SetTarget(box).OnComplete(() => box.Calls.Add("complete")));

        // No update has run yet, so completing must also do the tween's start before it sets the
        // end value and calls back.
        runner.Kill(box, complete: true);

        Assert.Equal(10f, box.Value);
        Assert.Equal(["complete"], box.Calls);
    }

    [Fact]
    public void Killing_an_endless_tween_with_complete_ends_its_cycle_even_before_it_started()
    {
        var runner = new TweenRunner();
        var box = new FloatBox { Value = 2 };
        var completed = false;
        runner.Add(box.To(5, 1).SetLoops(-1).SetId("spin").OnComplete(() => completed = true));

        // With endless loops there is no last cycle to jump to, so the current one is finished
        // instead: the value goes from 2 to 5 and OnComplete still runs.
        runner.KillById("spin", complete: true);

        Assert.Equal(5f, box.Value);
        Assert.True(completed);
    }

    [Fact]
    public void Kills_by_target_and_by_id_only_the_tweens_that_match()
    {
        var runner = new TweenRunner();
        var a = new FloatBox();
        var b = new FloatBox();
        runner.Add(a.To(1, 1).SetTarget(a));
        runner.Add(a.To(1, 1).SetTarget(a).SetId("pulse"));
        runner.Add(b.To(1, 1).SetTarget(b).SetId("pulse"));
        runner.Add(b.To(1, 1).SetTarget(b).SetId("fade"));

        // The order matters for the counts. This call also removes a's pulse tween, so KillById
        // finds just b's, and b's fade is the one left.
        Assert.Equal(2, runner.Kill(a));
        Assert.Equal(1, runner.KillById("pulse"));
        Assert.False(runner.IsTweening(a));
        Assert.True(runner.IsTweening(b));
        Assert.Equal(1, runner.ActiveCount);
    }

    [Fact]
    public void A_tween_killed_by_a_callback_of_another_in_the_same_frame_does_not_run()
    {
        var runner = new TweenRunner();
        var box = new FloatBox();
        var victim = box.To(10, 1);
        // The killer is added before its victim and completes in the first update. If the victim
        // still ran in that update, its value would leave 0.
        runner.Add(new FloatBox().To(1, 0.1).OnComplete(() => victim.Kill()));
        runner.Add(victim);

        runner.Update(0.1, 0.1);

        Assert.Equal(0f, box.Value);
    }

    [Fact]
    public void A_throwing_callback_ends_only_its_own_tween()
    {
        var runner = new TweenRunner();
        var good = new FloatBox();
        runner.Add(new FloatBox().To(1, 0.1).OnUpdate(() => throw new InvalidOperationException("bad callback")));
        runner.Add(good.To(1, 0.2).SetEase(Ease.Linear));

        // The exception must stay inside Update, or the test would fail here. The good tween needs
        // both updates to reach 1, so it has to go on after the other one has thrown.
        runner.Update(0.1, 0.1);
        runner.Update(0.1, 0.1);

        Assert.Equal(1f, good.Value);
        Assert.Equal(0, runner.ActiveCount);
    }
}
