/*
 * Drives coroutine-style routines against a frame clock. Start runs a routine at once up to its
 * first real wait, and BeginWait stores on the routine what it waits for. The three resume methods
 * then go through Resume, which asks IsReady about each running routine and calls Advance on those
 * whose wait is over. Finished routines are only flagged and stay listed until RemoveFinished
 * drops them.
 */
using System.Collections;

namespace Quorvane.Engine;

/// <summary>
/// Steps the routines of one context at three points of the frame: after each fixed step,
/// after Update and at the end of the frame. Routines started while a phase runs join at the next phase.
/// </summary>
internal sealed class RoutineScheduler(FrameClock clock)
{
    // Scaled and unscaled waits end within a microsecond of their due time, so float seconds
    // and summed frame times do not push the end into the following frame.
    private const double DueTolerance = 1e-6;

    private readonly List<Routine> running = new();
    private readonly List<Routine> joining = new();
    private bool inEndOfFrame;

    /// <summary>
    /// Includes routines that have finished but have not yet been removed by RemoveFinished.
    /// </summary>
    public int Count => running.Count + joining.Count;

    public void Start(Routine routine)
    {
        // The first step runs inside this call, so a routine that never waits is already finished
        // here and is not listed.
        Advance(routine);
        if (routine.IsRunning)
            joining.Add(routine);
    }

    public void ResumeAfterFixedStep() => Resume(Phase.FixedStep);

    public void ResumeAfterUpdate() => Resume(Phase.Frame);

    public void ResumeAtEndOfFrame()
    {
        // Lets BeginWait tell an end-of-frame wait made during this phase from one made earlier in
        // the frame.
        inEndOfFrame = true;
        Resume(Phase.EndOfFrame);
        inEndOfFrame = false;
    }

    /// <summary>
    /// Must not run from inside a phase: Resume walks the list by index up to a count taken
    /// beforehand, so shrinking it there would break the loop.
    /// </summary>
    public void RemoveFinished()
    {
        running.RemoveAll(static r => !r.IsRunning);
        joining.RemoveAll(static r => !r.IsRunning);
    }

    private void Resume(Phase phase)
    {
        running.AddRange(joining);
        joining.Clear();
        // Steps may start routines, but those go to the joining list, so the count holds for the
        // whole loop.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = running[i];
            if (routine.IsRunning && IsReady(routine, phase))
                Advance(routine);
        }
    }

    private bool IsReady(Routine routine, Phase phase)
    {
        var frameReached = clock.FrameCount >= routine.ReadyFrame;
        switch (routine.Wait)
        {
            // The frame number is not checked here, so a routine can resume on several fixed steps
            // within one frame.
            case RoutineWait.FixedStep:
                return phase == Phase.FixedStep && clock.FixedStepCount >= routine.FixedStepTarget;
            case RoutineWait.EndOfFrame:
                return phase == Phase.EndOfFrame && frameReached;
        }

        if (phase != Phase.Frame || !frameReached)
            return false;
        switch (routine.Wait)
        {
            case RoutineWait.ScaledSeconds:
                return clock.ScaledTime + DueTolerance >= routine.DueTime;
            case RoutineWait.UnscaledSeconds:
                return clock.UnscaledTime + DueTolerance >= routine.DueTime;
            case RoutineWait.OtherRoutine:
                // A routine that failed or was stopped also reads as done. If the awaited one
                // finishes earlier in this same pass, the waiter goes on in the same frame,
                // otherwise in the next.
                return ((Routine)routine.WaitTarget!).IsDone;
            case RoutineWait.Operation:
                return ((AsyncOperation)routine.WaitTarget!).IsDone;
            case RoutineWait.Instruction:
                try
                {
                    return !((CustomYieldInstruction)routine.WaitTarget!).KeepWaiting;
                }
                catch (Exception exception)
                {
                    Fail(routine, exception, "Routine wait on");
                    // The routine has just been finished, so it must not be advanced.
                    return false;
                }

            default:
                return true;
        }
    }

    private void Advance(Routine routine)
    {
        while (routine.IsRunning)
        {
            var top = routine.Top;
            if (top is null)
            {
                routine.Finish();
                return;
            }

            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception exception)
            {
                Fail(routine, exception, "Routine on");
                return;
            }

            // The step may have finished its own routine, which empties the stack; popping it
            // would then throw.
            if (!routine.IsRunning)
                return;
            if (!moved)
            {
                // The outer enumerator goes on in the same call, without losing a frame.
                routine.Pop();
                continue;
            }

            if (BeginWait(routine, top.Current))
                return;
        }
    }

    /// <summary>Ends the routine and hands what it threw to its failure callback, or logs it; a throwing callback is logged.</summary>
    private static void Fail(Routine routine, Exception exception, string what)
    {
        // Finishing comes first, so the callback already sees the routine as done.
        routine.Finish();
        if (routine.Failed is null)
        {
            Log.Exception(exception, $"{what} \"{routine.Host.Name}\"");
            return;
        }

        try
        {
            routine.Failed(exception);
        }
        catch (Exception reporting)
        {
            Log.Exception(reporting, $"{what} \"{routine.Host.Name}\" failure callback");
        }
    }

    /// <summary>Records what the routine waits for; false when it yielded a nested routine to run now.</summary>
    private bool BeginWait(Routine routine, object? yielded)
    {
        // A plain yield in frame 10 gives 11, so the after-Update phase of frame 10 does not
        // resume it. Timed waits obey this too, so a wait of zero seconds still takes a frame.
        routine.ReadyFrame = clock.FrameCount + 1;
        routine.WaitTarget = null;
        switch (yielded)
        {
            case IEnumerator nested:
                routine.Push(nested);
                return false;
            case WaitForSeconds wait:
                routine.Wait = RoutineWait.ScaledSeconds;
                routine.DueTime = clock.ScaledTime + wait.Seconds;
                break;
            case WaitForSecondsRealtime wait:
                routine.Wait = RoutineWait.UnscaledSeconds;
                routine.DueTime = clock.UnscaledTime + wait.Seconds;
                break;
            case WaitForEndOfFrame:
                routine.Wait = RoutineWait.EndOfFrame;
                // A wait begun during Update of frame 10 ends at the close of frame 10; one begun
                // in the end-of-frame phase itself ends in frame 11.
                routine.ReadyFrame = inEndOfFrame ? clock.FrameCount + 1 : clock.FrameCount;
                break;
            case WaitForFixedUpdate:
                routine.Wait = RoutineWait.FixedStep;
                routine.FixedStepTarget = clock.FixedStepCount + 1;
                break;
            case CustomYieldInstruction instruction:
                routine.Wait = RoutineWait.Instruction;
                routine.WaitTarget = instruction;
                break;
            case Routine other:
                routine.Wait = RoutineWait.OtherRoutine;
                routine.WaitTarget = other;
                break;
            case AsyncOperation operation:
                routine.Wait = RoutineWait.Operation;
                routine.WaitTarget = operation;
                break;
            // Null and any unrecognised value wait one frame.
            default:
                routine.Wait = RoutineWait.NextFrame;
                break;
        }

        return true;
    }

    private enum Phase
    {
        FixedStep,
        Frame,
        EndOfFrame,
    }
}
