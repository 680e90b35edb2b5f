/*
 * Checks when delayed calls and detached coroutines run, and what ends them. The host advances 0.1
 * seconds a frame, so waits translate into frame counts. Routines are started on a component, on
 * the persistent CoroutineFunction or through CoroutineRunner, and the tests differ in whether the
 * owner survives.
 */
using System.Collections;
using Quorvane.Core;
using Quorvane.Engine;

namespace Quorvane.Game.Tests.Core;

public class DelayedRoutineTests
{
    private readonly HeadlessHost host = new(frameSeconds: 0.1);
    private readonly Host routineHost;

    public DelayedRoutineTests()
    {
        routineHost = new SceneObject("host").AddComponent<Host>();
        SceneManager.Register("Next", () => { });
    }

    [Fact]
    public void A_paused_clock_holds_the_call_until_enough_game_time_has_run()
    {
        var calls = 0;
        Time.TimeScale = 0f;
        routineHost.StartRoutine(DelayedCall.WaitThenInvoke(1.5f, () => calls++));

        // With the time scale at 0, fifty frames add no game time, so the 1.5 second wait has not
        // moved.
        host.Step(50);
        Assert.Equal(0, calls);

        Time.TimeScale = 1f;
        // Fourteen frames make 1.4 seconds, just short of 1.5; two more make 1.6. The margin on
        // both sides keeps float rounding from deciding the result.
        host.Step(14);
        Assert.Equal(0, calls);

        host.Step(2);
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// Zero and negative waits behave alike: the call still waits for the next frame and never
    /// happens inside StartRoutine.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    public void No_wait_calls_on_the_next_frame_not_at_once(float time)
    {
        var calls = 0;

        routineHost.StartRoutine(DelayedCall.WaitThenInvoke(time, () => calls++));
        Assert.Equal(0, calls);

        host.Step();
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Destroying_the_host_cancels_the_call_and_an_empty_action_is_skipped()
    {
        var calls = 0;
        routineHost.StartRoutine(DelayedCall.WaitThenInvoke(0.5f, () => calls++));
        var other = new SceneObject("other").AddComponent<Host>();
        // Runs on a separate object that is not destroyed, so it can finish and show that a null
        // action does not break the routine.
        var silent = other.StartRoutine(DelayedCall.WaitThenInvoke(0.1f, null));

        EngineObject.Destroy(routineHost.SceneObject);
        host.Step(10);

        Assert.Equal(0, calls);
        Assert.True(silent.IsDone);
    }

    [Fact]
    public void Delayed_routines_cannot_be_reset()
    {
        Assert.Throws<NotSupportedException>(() => DelayedCall.WaitThenInvoke(1f, null).Reset());
        Assert.Throws<NotSupportedException>(() => CoroutineFunction.WaitThenInvoke(1f, null).Reset());
    }

    [Fact]
    public void Calls_on_the_persistent_host_survive_a_scene_change()
    {
        var calls = 0;
        CoroutineFunction.Instance.PlayAfterTime(0.5f, () => calls++);

        SceneManager.LoadScene("Next");
        // Ten frames make 1 second, twice the wait, all of it after the scene change.
        host.Step(10);

        Assert.Equal(1, calls);
    }

    [Fact]
    public void Each_detached_routine_has_its_own_object_for_as_long_as_it_runs()
    {
        CoroutineRunner.Start(Frames(2));
        CoroutineRunner.Start(Frames(5));
        Assert.Equal(2, Coroutiners());

        // Three frames are enough for the two-frame routine but not for the five-frame one; six in
        // total finish both and remove their objects.
        host.Step(3);
        Assert.Equal(1, Coroutiners());

        host.Step(3);
        Assert.Equal(0, Coroutiners());
    }

    [Fact]
    public void A_detached_routine_stops_with_its_scene()
    {
        var finished = false;
        CoroutineRunner.Start(Then(Frames(20), () => finished = true));

        SceneManager.LoadScene("Next");
        // Thirty frames would be ample for the twenty-frame routine, so an unset flag means it was
        // stopped and not merely late.
        host.Step(30);

        Assert.False(finished);
        Assert.Equal(0, Coroutiners());
    }

    private int Coroutiners() => host.Roots.Count(root => root.IsAlive && root.Name == "Coroutiner");

    private static IEnumerator Frames(int count)
    {
        for (var i = 0; i < count; i++)
            yield return null;
    }

    private static IEnumerator Then(IEnumerator first, Action after)
    {
        // Yielding the inner enumerator makes the engine run it to its end before the action is
        // called.
        yield return first;
        after();
    }

    private sealed class Host : Component
    {
    }
}
