/*
 * Tests WallClock against a time source set by hand, so elapsed times are exact and nothing has to
 * sleep.
 */
namespace Quorvane.Engine.Tests.Time;

using Quorvane.Engine;

public class WallClockTests
{
    private double now;

    [Fact]
    public void Runs_only_while_started_and_keeps_its_time_across_stop_and_rate_changes()
    {
        var clock = new WallClock(() => now);
        now = 1;
        Assert.Equal(0, clock.CurrentTime);

        clock.Start();
        now = 3;
        Assert.Equal(2, clock.CurrentTime, 9);

        // The new rate applies from here on: 2 s already counted plus 2 s at half speed make 3.
        // Scaling the whole run would give 4 * 0.5 = 2.
        clock.Rate = 0.5;
        now = 5;
        Assert.Equal(3, clock.CurrentTime, 9);

        clock.Stop();
        now = 100;
        Assert.Equal(3, clock.CurrentTime, 9);
        Assert.False(clock.IsRunning);
    }

    [Fact]
    public void A_seek_reads_the_new_time_at_once_whether_running_or_not()
    {
        var clock = new WallClock(() => now);
        clock.Seek(7);
        Assert.Equal(7, clock.CurrentTime);

        clock.Start();
        now = 2;
        clock.Seek(1);
        Assert.Equal(1, clock.CurrentTime);
        now = 2.5;
        Assert.Equal(1.5, clock.CurrentTime, 9);
    }
}
