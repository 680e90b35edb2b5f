using System.Diagnostics;
using Quorvane.Engine;

namespace Quorvane.Bench;

/// <summary>The cost of a frame of a world with nothing in it: the unit the bench's figures are given in.</summary>
public static class EmptyWorld
{
    public static double FrameMilliseconds(int framesPerSecond)
    {
        var empty = new HeadlessHost(frameSeconds: 1.0 / framesPerSecond);
        var costs = new List<double>();
        var clock = new Stopwatch();
        for (var frame = 0; frame < 4000; frame++)
        {
            clock.Restart();
            empty.Step();
            clock.Stop();
            if (frame >= 1000)
                costs.Add(clock.Elapsed.TotalMilliseconds);
        }
        return FrameStats.Median(costs);
    }
}
