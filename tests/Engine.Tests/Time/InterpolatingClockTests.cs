/*
 * Drives an InterpolatingClock from a FakeDeviceClock at 60 frames a second and checks how it
 * follows, seeks, holds and catches up. In the frame loops the device advances first and
 * ProcessFrame comes second, so the clock works from the device's state for that same frame.
 * PlayedTime serves as the device's true position, while CurrentTime is what it reports.
 */
namespace Quorvane.Engine.Tests.Time;

using Quorvane.Engine;

public class InterpolatingClockTests
{
    private const double Frame = 1.0 / 60;

    [Theory]
    [InlineData(1.00, 0.020)]
    [InlineData(0.97, 0.025)]
    [InlineData(1.03, 0.025)]
    [InlineData(0.95, 0.050)]
    [InlineData(1.05, 0.010)]
    public void Follows_a_device_that_runs_at_its_own_speed_smoothly(double speed, double reportStep)
    {
        var device = new FakeDeviceClock(speed, reportStep);
        var clock = new InterpolatingClock(device);
        var previous = clock.CurrentTime;

        // 1800 frames make 30 seconds. At speed 0.95 a clock that just added frame times would end
        // 1.5 s ahead, so the range check below holds only if the clock corrects itself.
        for (var frame = 1; frame <= 60 * 30; frame++)
        {
            device.Advance(Frame);
            clock.ProcessFrame(Frame);

            var step = clock.CurrentTime - previous;
            Assert.True(step > 0, $"time went back or stood at frame {frame}");
            // A frame lasts 16.67 ms, so steps from 11.67 to 21.67 ms pass. Corrections therefore
            // have to be spread over frames instead of made in one jump.
            Assert.True(Math.Abs(step - Frame) <= 0.005, $"step of {step * 1000:F2} ms at frame {frame}");
            // The first second is exempt, which gives the clock time to lock on to the device's
            // speed.
            if (frame > 60)
                Assert.InRange(clock.CurrentTime - device.PlayedTime, -0.03, 0.03);
            previous = clock.CurrentTime;
        }
    }

    [Fact]
    public void A_seek_reads_the_new_time_at_once_and_ignores_stale_reports()
    {
        var device = new FakeDeviceClock(1, 0.001);
        var clock = new InterpolatingClock(device);
        for (var i = 0; i < 60; i++)
        {
            device.Advance(Frame);
            clock.ProcessFrame(Frame);
        }

        // The device is still near 1 s, so the gap is about 19 s. That is far beyond the jump of
        // 0.5 s which another test expects to be taken over at once, so a pending seek has to
        // suspend that rule.
        clock.Seek(20);
        Assert.Equal(20, clock.CurrentTime);

        // The device goes on reporting the old position for a few frames before it lands.
        for (var i = 0; i < 5; i++)
        {
            device.Advance(Frame);
            clock.ProcessFrame(Frame);
            Assert.InRange(clock.CurrentTime, 20 + (i + 1) * Frame - 1e-9, 20 + (i + 1) * Frame + 1e-9);
        }
        // The device lands where the clock has run to by itself. The tolerance grows from 1e-9 to
        // 1 ms because the clock may now follow the device's reports again.
        device.Seek(20 + 5 * Frame);
        device.Advance(Frame);
        clock.ProcessFrame(Frame);
        Assert.InRange(clock.CurrentTime, 20 + 6 * Frame - 0.001, 20 + 6 * Frame + 0.001);
    }

    [Fact]
    public void A_source_that_never_lands_after_a_seek_is_taken_over_once_the_settle_time_is_over()
    {
        var device = new FakeDeviceClock(1, 0.001);
        var clock = new InterpolatingClock(device);
        clock.Seek(10);

        // The device is never sought and reads about 0.5 s after these 30 frames, while the clock
        // alone would read about 10.5 s. The settle time must therefore end within half a second.
        for (var i = 0; i < 30; i++)
        {
            device.Advance(Frame);
            clock.ProcessFrame(Frame);
        }

        Assert.InRange(clock.CurrentTime, device.CurrentTime - 0.001, device.CurrentTime + 0.001);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(-2.0)]
    public void A_drift_above_the_threshold_is_taken_over_at_once(double jump)
    {
        var device = new FakeDeviceClock(1, 0.001);
        var clock = new InterpolatingClock(device);
        // Device and clock move to 5 together and run one frame, so the seek has landed and the
        // jump that follows counts as drift.
        device.Seek(5);
        clock.Seek(5);
        device.Advance(Frame);
        clock.ProcessFrame(Frame);

        device.Seek(device.PlayedTime + jump);
        device.Advance(Frame);
        clock.ProcessFrame(Frame);

        Assert.Equal(device.CurrentTime, clock.CurrentTime, 6);
    }

    [Fact]
    public void Holds_while_the_source_stands_still()
    {
        var device = new FakeDeviceClock(1, 0.001);
        var clock = new InterpolatingClock(device);
        device.Advance(Frame);
        clock.ProcessFrame(Frame);
        var held = clock.CurrentTime;

        device.IsRunning = false;
        // ProcessFrame still gets a full frame time, so the hold has to come from the state of the
        // source.
        for (var i = 0; i < 10; i++)
            clock.ProcessFrame(Frame);

        Assert.Equal(held, clock.CurrentTime);
    }

    [Fact]
    public void Advances_at_the_rate_set_for_the_pitch()
    {
        var device = new FakeDeviceClock(1.5, 0.001);
        var clock = new InterpolatingClock(device) { Rate = 1.5 };

        // 120 frames are 2 s, and at rate 1.5 they give 3.0 s.
        for (var i = 0; i < 120; i++)
        {
            device.Advance(Frame);
            clock.ProcessFrame(Frame);
        }

        Assert.Equal(3.0, clock.CurrentTime, 2);
    }
}
