/*
 * Runs a three-second countdown at normal speed and with game time stopped, and expects the same
 * texts, ticks and single end from both. Callbacks record into lists while the loop steps frames.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Play.Hud;

/// <summary>The countdown text on real time: what it writes, its ticks and its one end, with the game's time stopped.</summary>
public sealed class TimeCountDownTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Three_seconds_show_three_two_one_zero_tick_at_each_fall_and_end_once(float timeScale)
    {
        var countdown = SceneObject.CreateUI("Countdown").AddComponent<TimeCountDown>();
        countdown.text = Label.Add(countdown.Transform, "Text", 40);
        var (texts, ticks, ends) = (new List<string>(), new List<int>(), new List<double>());
        countdown.StartRun(3, _ => ends.Add(Time.RealtimeSinceStartupAsDouble), ticks.Add);
        var started = Time.RealtimeSinceStartupAsDouble;
        Time.TimeScale = timeScale;

        // Far more frames than the countdown needs, so that a second end or an extra tick would be
        // recorded.
        for (var frame = 0; frame < 300; frame++)
        {
            // Sampled before the step so that the opening "3" is caught, and stored only when it
            // changes.
            if (texts.Count == 0 || texts[^1] != countdown.text.Value)
                texts.Add(countdown.text.Value);
            world.Host.Step();
        }

        Assert.Equal(["3", "2", "1", "0"], texts);
        Assert.Equal([2, 1, 0], ticks);
        var end = Assert.Single(ends);
        // The end may come up to about a second after the zero appears, but not before three
        // seconds.
        Assert.InRange(end - started, 3, 4.1);
    }
}
