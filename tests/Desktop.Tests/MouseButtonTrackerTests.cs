using System.Numerics;
using Quorvane.Engine;
using Quorvane.Engine.Raylib;

namespace Quorvane.Desktop.Tests;

// The play runs' note reader makes an engine context of its own; the current context is process-wide.
[Collection(GameWindows.Name)]
public sealed class MouseButtonTrackerTests
{
    private static readonly Vector2 Point = new(40, 60);

    /// <summary>
    /// Each frame's button events, written as "d0" (press of button 0) and "u0" (release), with "!" for a frame
    /// in which the window is not focused and "?" for one in which the pointer is elsewhere; and what the game
    /// reads in each frame: "D" pressed this frame, "H" held, "U" released this frame, "-" nothing.
    /// </summary>
    [Theory]
    [InlineData("d0 u0||", "D|U|-")]
    [InlineData("d0|u0|", "D|U|-")]
    [InlineData("d0 u0 d0 u0|||", "D|U|D|U")]
    [InlineData("d1 u1|", "D|U")]
    [InlineData("u0|d0||u0", "-|D|H|U")]
    [InlineData("! d0 u0|", "-|-")]
    [InlineData("? d0 u0|", "-|-")]
    [InlineData("d0|? u0|", "D|U|-")]
    [InlineData("d0|!|", "D|U|-")]
    [InlineData("d0|d0|u0", "D|H|U")]
    public void A_frame_s_button_events_reach_the_game_in_order_and_none_is_lost(string frames, string expected)
    {
        var host = new HeadlessHost();
        var tracker = new MouseButtonTracker();
        var button = frames.Contains("1") ? 1 : 0;
        var read = new List<string>();

        foreach (var frame in frames.Split('|'))
        {
            var words = frame.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var events = words.Where(word => word[0] is 'd' or 'u')
                .Select(word => new MouseButtonEvent(word[1] - '0', Down: word[0] == 'd'))
                .ToList();
            tracker.Apply(events, focused: !words.Contains("!"), pointerInside: !words.Contains("?"), Point, host.Context.InputQueue);
            host.Step();
            read.Add(Input.GetMouseButtonDown(button) ? "D" : Input.GetMouseButtonUp(button) ? "U" : Input.GetMouseButton(button) ? "H" : "-");
        }

        Assert.Equal(expected, string.Join('|', read));
    }
}
