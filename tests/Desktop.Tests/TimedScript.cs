using System.Globalization;

namespace Quorvane.Desktop.Tests;

/// <summary>
/// Script commands placed on a timeline (seconds after the script's first command) and written out with the
/// waits between them. The game carries out one command a frame, spends the frame after a command setting up
/// the next wait and ends a wait in the first frame past it, so each wait is shortened by about a frame and a half.
/// </summary>
internal sealed class TimedScript(double frameSeconds)
{
    private readonly List<(double At, int Order, string Command)> commands = [];

    public void At(double seconds, string command) => commands.Add((seconds, commands.Count, command));

    public string Write()
    {
        var lines = new List<string>();
        var now = 0.0;
        foreach (var (at, _, command) in commands.OrderBy(c => c.At).ThenBy(c => c.Order))
        {
            var wait = at - now - 1.5 * frameSeconds;
            if (wait > 0)
            {
                lines.Add("wait " + wait.ToString("0.000", CultureInfo.InvariantCulture));
                now = at;
            }
            else
            {
                now += frameSeconds;
            }
            lines.Add(command);
        }
        return string.Join('\n', lines) + "\n";
    }
}
