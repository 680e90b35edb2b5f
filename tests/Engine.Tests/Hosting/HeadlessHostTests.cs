/*
 * Checks that a HeadlessHost steps enough frames to cover a time span and starts with an empty
 * world of its own.
 */
namespace Quorvane.Engine.Tests.Hosting;

using Quorvane.Engine;

public sealed class HeadlessHostTests
{
    /// <summary>
    /// A partly used frame counts whole: 0.05 s at 0.02 s a frame takes 3. In floating point 0.3 /
    /// 0.1 is just under 3, so rounding down would lose a frame.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60.0, 1.0, 60)]
    [InlineData(0.02, 0.05, 3)]
    [InlineData(0.1, 0.3, 3)]
    [InlineData(0.1, 0.0, 0)]
    public void Step_seconds_steps_the_whole_frames_that_cover_the_time(double frameSeconds, double seconds, int frames)
    {
        var host = new HeadlessHost(frameSeconds: frameSeconds);

        host.StepSeconds(seconds);

        Assert.Equal(frames, Time.FrameCount);
    }

    [Fact]
    public void A_new_host_starts_a_fresh_world_that_logs_into_its_capture()
    {
        new HeadlessHost();
        // Belongs to the previous host's world, so it must not show among the new host's roots.
        new SceneObject("left over");
        var host = new HeadlessHost(640, 480);

        Log.Info("hello");

        Assert.Empty(host.Roots);
        Assert.Equal((640, 480), (Screen.Width, Screen.Height));
        Assert.True(host.Log.Contains(LogLevel.Info, "hello"));
    }
}
