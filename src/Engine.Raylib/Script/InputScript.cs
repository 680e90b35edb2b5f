using System.Globalization;
using System.Numerics;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Reads an input script: one command a line, blank lines and lines starting with '#' ignored.
/// <code>
/// wait SECONDS        let the game run for this long
/// wait for TEXT       let the game run until it logs a line holding TEXT; later times count from then
/// move X Y            move the mouse to (X, Y)
/// press X Y           primary mouse button down at (X, Y)
/// release X Y         primary mouse button up at (X, Y)
/// click X Y           press, then release on the next frame
/// key down|up KEY     a key by its name (A, Space, Escape, Alpha1 …)
/// key tap KEY         down, then up on the next frame
/// type TEXT           type the rest of the line (Enter and Backspace are keys: key tap Return)
/// screenshot FILE     save the frame drawn now as a PNG file (relative to the working folder)
/// drop FILE           drop the file (the rest of the line) on the window
/// scene NAME          open a registered scene by name
/// quit                close the game
/// </code>
/// Positions are in reference pixels, origin top-left. Each input command takes one frame. The waits add up to
/// a timeline counted from the first frame (or from the frame after the awaited line of a "wait for"): a command
/// runs on the first frame at or after the sum of the waits before it, whatever the frame rate.
/// </summary>
public static class InputScript
{
    public static IReadOnlyList<ScriptCommand> Load(string path) => Parse(File.ReadAllText(path));

    /// <exception cref="ScriptException">A line is not one of the commands above.</exception>
    public static IReadOnlyList<ScriptCommand> Parse(string text)
    {
        var commands = new List<ScriptCommand>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            try
            {
                commands.AddRange(ParseLine(line));
            }
            catch (ScriptException e)
            {
                throw new ScriptException($"Script line {i + 1} (\"{line}\"): {e.Message}");
            }
        }
        return commands;
    }

    private static IEnumerable<ScriptCommand> ParseLine(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var arguments = words.AsSpan(1);
        switch (words[0])
        {
            case "wait" when arguments.Length > 0 && arguments[0] == "for":
                var awaited = RestOfLine(line, "wait for");
                if (awaited.Length == 0)
                    throw new ScriptException("expected wait for TEXT");
                return [new ScriptCommand.WaitForLog(awaited)];
            case "wait":
                Expect(arguments, 1, "wait SECONDS");
                return [new ScriptCommand.Wait(ParseSeconds(arguments[0]))];
            case "move":
                return [new ScriptCommand.MoveMouse(ParsePoint(arguments, "move X Y"))];
            case "press":
                return [new ScriptCommand.PressMouse(ParsePoint(arguments, "press X Y"))];
            case "release":
                return [new ScriptCommand.ReleaseMouse(ParsePoint(arguments, "release X Y"))];
            case "click":
                var point = ParsePoint(arguments, "click X Y");
                return [new ScriptCommand.PressMouse(point), new ScriptCommand.ReleaseMouse(point)];
            case "key":
                Expect(arguments, 2, "key down|up|tap KEY");
                return ParseKey(arguments[0], arguments[1]);
            case "type":
                var text = RestOfLine(line, "type");
                if (text.Length == 0)
                    throw new ScriptException("expected type TEXT");
                return [new ScriptCommand.TypeText(text)];
            case "screenshot":
                // The rest of the line, so that a path may hold spaces.
                var path = RestOfLine(line, "screenshot");
                if (path.Length == 0)
                    throw new ScriptException("expected screenshot FILE");
                return [new ScriptCommand.Screenshot(path)];
            case "drop":
                var dropped = RestOfLine(line, "drop");
                if (dropped.Length == 0)
                    throw new ScriptException("expected drop FILE");
                return [new ScriptCommand.DropFile(dropped)];
            case "scene":
                Expect(arguments, 1, "scene NAME");
                return [new ScriptCommand.LoadScene(arguments[0])];
            case "quit":
                Expect(arguments, 0, "quit");
                return [new ScriptCommand.Quit()];
            default:
                throw new ScriptException($"unknown command \"{words[0]}\"");
        }
    }

    private static IEnumerable<ScriptCommand> ParseKey(string action, string name)
    {
        if (!Enum.TryParse<KeyCode>(name, ignoreCase: true, out var key) || !Enum.IsDefined(key) || int.TryParse(name, out _))
            throw new ScriptException($"unknown key \"{name}\"");
        return action switch
        {
            "down" => [new ScriptCommand.KeyDown(key)],
            "up" => [new ScriptCommand.KeyUp(key)],
            "tap" => [new ScriptCommand.KeyDown(key), new ScriptCommand.KeyUp(key)],
            _ => throw new ScriptException($"expected key down, up or tap, not \"{action}\""),
        };
    }

    private static string RestOfLine(string line, string command) => line[command.Length..].Trim();

    private static void Expect(ReadOnlySpan<string> arguments, int count, string form)
    {
        if (arguments.Length != count)
            throw new ScriptException($"expected {form}");
    }

    private static double ParseSeconds(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0 && double.IsFinite(seconds)
            ? seconds
            : throw new ScriptException($"\"{text}\" is not a number of seconds");

    private static Vector2 ParsePoint(ReadOnlySpan<string> arguments, string form)
    {
        Expect(arguments, 2, form);
        return new Vector2(ParseCoordinate(arguments[0]), ParseCoordinate(arguments[1]));
    }

    private static float ParseCoordinate(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw new ScriptException($"\"{text}\" is not a coordinate");
}
