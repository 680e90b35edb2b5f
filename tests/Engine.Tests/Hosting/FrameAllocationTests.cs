/*
 * Guards the frame loop against garbage by running a busy scene and comparing the thread's
 * allocated bytes before and after 60 frames.
 */
using System.Collections;
using System.Numerics;

namespace Quorvane.Engine.Tests.Hosting;

using Quorvane.Engine;

public sealed class FrameAllocationTests
{
    [Fact]
    public void Steady_frames_with_updates_routines_touches_and_UI_allocate_nothing()
    {
        var host = new HeadlessHost();
        var canvas = SceneObject.CreateUI("canvas");
        canvas.AddComponent<Canvas>();
        SceneObject.CreateUI("image", canvas.Transform).AddComponent<Image>();
        for (var i = 0; i < 50; i++)
        {
            var probe = new SceneObject($"object {i}", new SceneObject($"parent {i}").Transform).AddComponent<Probe>();
            probe.StartRoutine(EveryFrame());
        }

        host.TouchDown(1, new Vector2(10, 10));
        // Warm-up frames let first-time costs, such as compiling methods and growing lists, fall
        // outside the measurement.
        host.Step(30);
        // The counter covers the current thread only, so it sees just what Step allocates on this
        // one.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(60);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    private static IEnumerator EveryFrame()
    {
        while (true)
            yield return null;
    }
}
