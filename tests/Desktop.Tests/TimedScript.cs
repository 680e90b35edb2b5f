using System.Globalization;

namespace Quorvane.Desktop.Tests;

/// <summary>
/// Script commands placed on a timeline and written out with the waits between them. The times count from the
/// script's first frame, or, for a part written after a "wait for", from the frame that wait ends on. Commands at
/// the same time run on successive frames.
/// </summary>
internal sealed class TimedScript
{
    private readonly List<(double At, int Order, string Command)> commands = [];

    public void At(double seconds, string command) => commands.Add((seconds, commands.Count, command));

    public string Write()
    {
        var lines = new List<string>();
        // Whole microseconds, so that the written waits add up to the times exactly.
        var now = 0L;
        foreach (var (at, _, command) in commands.OrderBy(c => c.At).ThenBy(c => c.Order))
        {
            var due = (long)Math.Round(at * 1e6);
            if (due > now)
            {
                lines.Add("wait " + ((due - now) / 1e6).ToString("0.000000", CultureInfo.InvariantCulture));
                now = due;
            }
            lines.Add(command);
        }
        return string.Join('\n', lines) + "\n";
    }
}
