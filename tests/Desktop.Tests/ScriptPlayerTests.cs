using Quorvane.Engine.Raylib;

namespace Quorvane.Desktop.Tests;

public sealed class ScriptPlayerTests
{
    private const int FramesRun = 400;

    /// <summary>
    /// A script, the frame times handed to the player (the first frame is time zero, the last time repeats) and
    /// the frames on which its commands are carried out.
    /// </summary>
    public static TheoryData<string, string, double[], int[]> Timelines => new()
    {
        // A click is a press and a release on the next frame; the wait after it counts from the script's start.
        { "a wait after a click", "click 1 1\nwait 0.5\nquit", [0.125], [0, 1, 4] },
        // The same timeline (0.25, 0.5 and 1 s) at several frame rates.
        { "60 fps", "wait 0.25\nkey down A\nwait 0.25\nkey up A\nwait 0.5\nquit", [1.0 / 60], [15, 30, 60] },
        { "30 fps", "wait 0.25\nkey down A\nwait 0.25\nkey up A\nwait 0.5\nquit", [1.0 / 30], [8, 15, 30] },
        { "50 fps", "wait 0.25\nkey down A\nwait 0.25\nkey up A\nwait 0.5\nquit", [1.0 / 50], [13, 25, 50] },
        { "144 fps", "wait 0.25\nkey down A\nwait 0.25\nkey up A\nwait 0.5\nquit", [1.0 / 144], [36, 72, 144] },
        // Waits that end inside a frame: the overshoot is not lost (0.41, 0.82, 1.23 and 1.64 s).
        {
            "many waits at 60 fps",
            "key down A\nwait 0.41\nkey up A\nwait 0.41\nkey down A\nwait 0.41\nkey up A\nwait 0.41\nquit",
            [1.0 / 60], [0, 25, 50, 74, 99]
        },
        // Frames of 0.3 s: the tap lands at 0.6 and 0.9 s, the quit still at its own time, 1 s.
        { "frames longer than a wait", "wait 0.5\nkey tap A\nwait 0.5\nquit", [0.3], [2, 3, 4] },
        // A one-second stall after 0.2 s: the overdue commands follow one a frame, then the timeline holds (1.35 s).
        {
            "a stalled frame",
            "wait 0.15\nkey down A\nwait 0.1\nkey up A\nwait 0.1\nkey down B\nwait 1.0\nquit",
            [0.1, 0.1, 0.1, 1.0, 0.1], [2, 3, 4, 5]
        },
        { "waits shorter than a frame", "key down A\nwait 0.001\nkey up A\nwait 0\nquit", [1.0 / 60], [0, 1, 2] },
        // The first frame's time is not part of the timeline, whatever the host hands it.
        { "a long first frame", "wait 0\nkey down A\nwait 0.1\nquit", [0.5, 0.05], [0, 2] },
    };

    [Theory]
    [MemberData(nameof(Timelines))]
    public void Commands_run_on_the_first_frame_at_or_after_their_time_in_the_script(string timeline, string script, double[] frameSeconds, int[] expectedFrames)
    {
        var commands = InputScript.Parse(script);
        var player = new ScriptPlayer(commands);
        var carriedOut = new List<(int Frame, ScriptCommand Command)>();

        for (var frame = 0; frame < FramesRun; frame++)
            if (player.Next(frameSeconds[Math.Min(frame, frameSeconds.Length - 1)], _ => false) is { } command)
                carriedOut.Add((frame, command));

        Assert.True(expectedFrames.SequenceEqual(carriedOut.Select(c => c.Frame)),
            $"{timeline}: commands on frames {string.Join(", ", carriedOut.Select(c => c.Frame))}, expected {string.Join(", ", expectedFrames)}");
        Assert.Equal(commands.Where(c => c is not ScriptCommand.Wait), carriedOut.Select(c => c.Command));
    }

    /// <summary>A script at 8 frames a second, the frames during which the game logs "On hide sceneloading" and the frames its commands run on.</summary>
    public static TheoryData<string, string, int[], int[]> LogWaits => new()
    {
        // The line is seen on the frame after it is logged, and the timeline starts again there.
        { "the timeline restarts", "key down A\nwait for hide\nwait 0.5\nkey up A", [3], [0, 8] },
        { "lines before the wait do not count", "wait 0.5\nwait for hide\nquit", [1, 6], [7] },
        { "no line, no end", "key down A\nwait for hide\nquit", [], [0] },
    };

    [Theory]
    [MemberData(nameof(LogWaits))]
    public void A_wait_for_a_log_line_holds_until_the_line_is_logged_and_counts_on_from_there(string timeline, string script, int[] loggedDuring, int[] expectedFrames)
    {
        const string line = "On hide sceneloading";
        var player = new ScriptPlayer(InputScript.Parse(script));
        var frames = new List<int>();

        for (var frame = 0; frame < FramesRun; frame++)
        {
            var lastFrame = frame - 1;
            if (player.Next(0.125, text => loggedDuring.Contains(lastFrame) && line.Contains(text, StringComparison.Ordinal)) is not null)
                frames.Add(frame);
        }

        Assert.True(expectedFrames.SequenceEqual(frames), $"{timeline}: commands on frames {string.Join(", ", frames)}");
    }
}
