namespace Quorvane.Engine.Raylib;

/// <summary>
/// Hands out a script's commands frame by frame on the script's own timeline: a command is due at the sum of
/// the waits before it, counted from the first frame, and is carried out on the first frame at or after that
/// time, at most one command a frame. A frame that overshoots a wait does not push the later commands back.
/// A wait for a log line starts the timeline again on the frame after the line is logged.
/// </summary>
internal sealed class ScriptPlayer(IReadOnlyList<ScriptCommand> commands)
{
    // Absorbs the rounding of summed frame times, so a frame landing exactly on a due time counts as on it.
    private const double Tolerance = 1e-9;

    private int next;
    private double dueAt;
    private double? now;
    private bool watchingLog;

    /// <summary>The command to carry out in this frame, or null while waiting or when done.</summary>
    /// <param name="frameSeconds">The time since the previous frame; the first frame is the script's time zero.</param>
    /// <param name="loggedLastFrame">Whether a line holding the text was logged since the previous frame.</param>
    public ScriptCommand? Next(double frameSeconds, Func<string, bool> loggedLastFrame)
    {
        now = now is { } before ? before + frameSeconds : 0;
        for (; next < commands.Count; next++)
        {
            switch (commands[next])
            {
                case ScriptCommand.Wait wait:
                    dueAt += wait.Seconds;
                    break;
                case ScriptCommand.WaitForLog awaited:
                    if (!IsDue() || !Logged(awaited.Text, loggedLastFrame))
                        return null;
                    dueAt = now.Value;
                    break;
                default:
                    return IsDue() ? commands[next++] : null;
            }
        }
        return null;
    }

    private bool IsDue() => now >= dueAt - Tolerance;

    /// <summary>Only lines logged after the wait began count: the frame it begins on starts the watch.</summary>
    private bool Logged(string text, Func<string, bool> loggedLastFrame)
    {
        if (!watchingLog)
        {
            watchingLog = true;
            return false;
        }
        if (!loggedLastFrame(text))
            return false;
        watchingLog = false;
        return true;
    }
}
