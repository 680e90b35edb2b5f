using Quorvane.Engine;

namespace Quorvane.TestKit;

/// <summary>Waits for work that other threads finish (an HTTP client, a local server), under a wall-clock deadline.</summary>
public static class WallDeadline
{
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(30);

    /// <summary>Runs <paramref name="step"/> until the condition holds; fails with <paramref name="failure"/> after the deadline.</summary>
    public static void Until(Func<bool> condition, Action step, string failure)
    {
        var deadline = DateTime.UtcNow + Deadline;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, failure);
            step();
            Thread.Sleep(2);
        }
    }

    /// <summary>Steps frames until the condition holds.</summary>
    public static void StepUntil(HeadlessHost host, Func<bool> condition, string failure = "the condition never held") =>
        Until(condition, () => host.Step(), failure);
}
