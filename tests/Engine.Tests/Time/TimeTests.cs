/*
 * Checks the static Time values that a HeadlessHost updates with each Step, at 0.1 s a frame
 * unless a test changes it.
 */
namespace Quorvane.Engine.Tests.Time;

using Quorvane.Engine;

public sealed class TimeTests
{
    private readonly HeadlessHost host = new(frameSeconds: 0.1);

    [Fact]
    public void Scaled_time_follows_the_time_scale_and_unscaled_time_does_not()
    {
        host.Step();
        // The second frame counts half: 0.1 + 0.05 = 0.15 s scaled, against 0.2 s of real time.
        Time.TimeScale = 0.5f;
        host.Step();

        Assert.Equal(0.05, Time.DeltaTimeAsDouble, 9);
        Assert.Equal(0.1, Time.UnscaledDeltaTimeAsDouble, 9);
        Assert.Equal(0.15, Time.ScaledTimeAsDouble, 9);
        Assert.Equal(0.2, Time.RealtimeSinceStartupAsDouble, 9);
        Assert.Equal(2, Time.FrameCount);
    }

    [Fact]
    public void An_hour_of_frames_keeps_time_exact_to_the_microsecond()
    {
        host.FrameSeconds = 1.0 / 60.0;

        // 216,000 frames of 1/60 s make one hour. Near 3600 a float has steps of about 0.00024,
        // too coarse for this check.
        host.Step(60 * 60 * 60);

        Assert.Equal(3600.0, Time.ScaledTimeAsDouble, 6);
    }

    [Fact]
    public void Inside_FixedUpdate_the_delta_is_the_fixed_step()
    {
        var seen = new List<float>();
        new SceneObject("a").AddComponent<FixedDeltaProbe>().Seen = seen;

        // One frame of 0.1 s holds five fixed steps of 0.02 s. Afterwards DeltaTime must be back
        // at the frame's own length.
        host.Step();

        Assert.Equal(5, seen.Count);
        Assert.All(seen, delta => Assert.Equal(0.02f, delta));
        Assert.Equal(0.1f, Time.DeltaTime, 6);
    }

    private sealed class FixedDeltaProbe : Component
    {
        public List<float> Seen { get; set; } = new();

        protected override void FixedUpdate() => Seen.Add(Time.DeltaTime);
    }
}
