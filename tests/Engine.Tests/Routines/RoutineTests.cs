/*
 * Pins down when routines resume, stop and fail, counted in frames of a headless host. Tests start
 * an iterator on a Probe component, step the host a known number of frames and then compare frame
 * numbers, tick counts or log entries. The small iterators near the end are the building blocks:
 * one waits once, one counts frames without end, and others nest or throw at a chosen point.
 * Timing is relative to Time.FrameCount, so adding or removing a single yield in a helper shifts
 * the expected numbers.
 */
using System.Collections;

namespace Quorvane.Engine.Tests.Routines;

using Quorvane.Engine;

public sealed class RoutineTests
{
    /// <summary>
    /// No frame has this number, so it doubles as the starting value of resumedAt and the expected
    /// result when a wait never ends.
    /// </summary>
    private const int Never = -1;

    private readonly HeadlessHost host = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before this object is created;
    /// keep that order.
    /// </summary>
    private readonly Probe runner = new SceneObject("runner").AddComponent<Probe>();

    /// <summary>The frame (1 = first) in which a routine started during the first Update gets past one wait.</summary>
    [Theory]
    [InlineData("null", 1f, 2)]
    [InlineData("null", 0f, 2)]
    [InlineData("seconds", 1f, 31)]
    [InlineData("seconds", 0f, Never)]
    [InlineData("realtime", 1f, 31)]
    [InlineData("realtime", 0f, 31)]
    [InlineData("end-of-frame", 1f, 1)]
    [InlineData("end-of-frame", 0f, 1)]
    [InlineData("fixed-step", 1f, 2)]
    [InlineData("fixed-step", 0f, Never)]
    [InlineData("until", 1f, 5)]
    [InlineData("until", 0f, 5)]
    [InlineData("while", 1f, 5)]
    [InlineData("operation", 1f, 4)]
    [InlineData("operation", 0f, 4)]
    public void Each_wait_ends_in_its_frame(string wait, float timeScale, int expectedFrame)
    {
        Time.TimeScale = timeScale;
        var resumedAt = Never;
        runner.OnUpdate = probe =>
        {
            // Starts the routine in the first Update only; without the check each frame would
            // start another and overwrite resumedAt.
            if (probe.Updates == 1)
                probe.StartRoutine(WaitOnce(MakeWait(wait), () => resumedAt = Time.FrameCount));
        };

        // 120 frames is two seconds, well past the latest expected frame, 31, so a result of Never
        // isn't just a wait cut short.
        host.Step(120);

        Assert.Equal(expectedFrame, resumedAt);
    }

    [Theory]
    [InlineData("disable component")]
    [InlineData("deactivate object")]
    [InlineData("deactivate parent")]
    [InlineData("destroy object")]
    [InlineData("stop all")]
    [InlineData("stop by handle")]
    public void A_routine_stops_with_its_host(string how)
    {
        var parent = new SceneObject("parent");
        var host2 = new SceneObject("host", parent.Transform).AddComponent<Probe>();
        var ticks = 0;
        // The counter never finishes by itself, so IsDone at the end can only come from the stop
        // under test.
        var routine = host2.StartRoutine(CountFrames(() => ticks++));
        host.Step(3);
        Assert.Equal(3, ticks);

        switch (how)
        {
            case "disable component": host2.Enabled = false; break;
            case "deactivate object": host2.SceneObject.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "destroy object": EngineObject.Destroy(host2.SceneObject); break;
            case "stop all": host2.StopAllRoutines(); break;
            case "stop by handle": host2.StopRoutine(routine); break;
        }

        host.Step(3);
        if (how == "destroy object")
            Assert.Equal(4, ticks); // the destroy lands at the end of the frame, after that frame's resume
        else
            Assert.Equal(3, ticks);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_nested_routine_runs_to_its_end_before_its_caller_goes_on()
    {
        var steps = new List<string>();
        runner.StartRoutine(Outer(steps));

        host.Step(5);

        Assert.Equal(new[] { "outer start @0", "inner 1 @0", "inner 2 @1", "inner 3 @2", "outer after inner @2", "outer after handle @5" }, steps);
    }

    [Fact]
    public void A_routine_started_in_Awake_runs()
    {
        var starter = new SceneObject("starter").AddComponent<StartsInAwake>();

        // Two steps give two ticks only if the routine was already waiting before the first frame,
        // having been started while the component was being added.
        host.Step(2);

        Assert.Equal(2, starter.Ticks);
        Assert.Empty(host.Log.Entries);
    }

    [Fact]
    public void Starting_a_routine_on_an_inactive_host_logs_and_returns_a_finished_handle()
    {
        runner.SceneObject.SetActive(false);

        var routine = runner.StartRoutine(CountFrames(() => { }));

        // The caller gets a finished handle and not null, so code that waits on it or checks
        // IsDone needs no special case.
        Assert.True(routine.IsDone);
        Assert.True(host.Log.Contains(LogLevel.Warning, "Routine not started"));
    }

    [Fact]
    public void An_exception_ends_only_the_routine_that_threw()
    {
        var ticks = 0;
        // The failing routine starts first, so the healthy one has to be resumed after the throw
        // in the same frame to reach three ticks.
        var failing = runner.StartRoutine(ThrowOnSecondFrame());
        var healthy = runner.StartRoutine(CountFrames(() => ticks++));

        host.Step(3);

        Assert.True(failing.IsDone);
        Assert.False(healthy.IsDone);
        Assert.Equal(3, ticks);
        Assert.True(host.Log.Contains(LogLevel.Error, "second frame"));
    }

    [Theory]
    [InlineData("first step")]
    [InlineData("later step")]
    [InlineData("nested step")]
    [InlineData("wait")]
    public void A_throw_goes_to_the_failure_callback_in_place_of_the_log(string where)
    {
        var failures = new List<Exception>();
        // With a callback given, the exception goes there exactly once and no error is logged,
        // wherever in the routine it was thrown.
        var routine = runner.StartRoutine(Throwing(where), failures.Add);

        host.Step(3);

        Assert.True(routine.IsDone);
        Assert.Equal(where, Assert.Single(failures).Message);
        Assert.False(host.Log.Contains(LogLevel.Error, where));
    }

    [Fact]
    public void A_throwing_failure_callback_is_logged_and_the_frame_goes_on()
    {
        var ticks = 0;
        // The exception from the callback has no further handler to go to, so it must end up in
        // the log without stopping the routines that follow.
        runner.StartRoutine(ThrowOnSecondFrame(), _ => throw new InvalidOperationException("callback"));
        runner.StartRoutine(CountFrames(() => ticks++));

        host.Step(3);

        Assert.Equal(3, ticks);
        Assert.True(host.Log.Contains(LogLevel.Error, "callback"));
    }

    private static IEnumerator Throwing(string where)
    {
        // An iterator's body doesn't run when the method is called, so even this throw happens
        // inside the running routine and not in the test's own call.
        if (where == "first step")
            throw new InvalidOperationException(where);
        yield return null;
        switch (where)
        {
            case "later step":
                throw new InvalidOperationException(where);
            case "nested step":
                yield return ThrowOnSecondFrame(where);
                break;
            default:
                // Here the condition throws while the engine polls it, not the iterator's own
                // code.
                yield return new WaitUntil(() => throw new InvalidOperationException(where));
                break;
        }
    }

    private object? MakeWait(string wait) => wait switch
    {
        "null" => null,
        "seconds" => new WaitForSeconds(0.5),
        "realtime" => new WaitForSecondsRealtime(0.5),
        "end-of-frame" => new WaitForEndOfFrame(),
        "fixed-step" => new WaitForFixedUpdate(),
        "until" => new WaitUntil(() => Time.FrameCount >= 5),
        "while" => new WaitWhile(() => Time.FrameCount < 5),
        "operation" => new FrameOperation(4),
        _ => throw new ArgumentOutOfRangeException(nameof(wait)),
    };

    private static IEnumerator WaitOnce(object? wait, Action resumed)
    {
        yield return wait;
        resumed();
    }

    private static IEnumerator CountFrames(Action tick)
    {
        while (true)
        {
            // Yields before ticking, so the moment of starting isn't counted and ticks equal the
            // frames stepped.
            yield return null;
            tick();
        }
    }

    private IEnumerator Outer(List<string> steps)
    {
        // Later entries are written relative to this frame, so the expected strings don't depend
        // on the absolute count.
        var start = Time.FrameCount;
        string At(string what) => $"{what} @{Time.FrameCount - start}";
        steps.Add(At("outer start"));
        yield return Inner(steps, At);
        steps.Add(At("outer after inner"));
        yield return runner.StartRoutine(Pause(2));
        steps.Add(At("outer after handle"));
    }

    private static IEnumerator Inner(List<string> steps, Func<string, string> at)
    {
        for (var i = 1; i <= 3; i++)
        {
            steps.Add(at($"inner {i}"));
            // No yield follows the third entry, so the iterator ends in the same frame as its last
            // step.
            if (i < 3)
                yield return null;
        }
    }

    private static IEnumerator Pause(int frames)
    {
        for (var i = 0; i < frames; i++)
            yield return null;
    }

    private static IEnumerator ThrowOnSecondFrame(string message = "second frame")
    {
        yield return null;
        throw new InvalidOperationException(message);
    }

    private sealed class StartsInAwake : Component
    {
        public int Ticks { get; private set; }

        protected override void Awake() => StartRoutine(CountFrames(() => Ticks++));
    }

    private sealed class FrameOperation(int doneAtFrame) : AsyncOperation
    {
        /// <summary>
        /// Completion is worked out from the frame count on each read, so nothing has to mark the
        /// operation as finished.
        /// </summary>
        public override bool IsDone => Time.FrameCount >= doneAtFrame;
    }
}
