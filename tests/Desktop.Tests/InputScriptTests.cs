/*
 * Pins down the script language that InputScript.Parse reads. One test parses a whole script and
 * compares the resulting commands in order; the other places a bad line in a script and checks the
 * ScriptException's message. Only parsing is exercised, so no command is carried out.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Engine.Raylib;

namespace Quorvane.Desktop.Tests;

public sealed class InputScriptTests
{
    [Fact]
    public void Each_command_is_read_with_comments_and_blank_lines_skipped()
    {
        // Mixed line endings, indentation, and doubled or trailing spaces must leave no trace in
        // the parsed values, while the spaces inside file names must survive.
        var commands = InputScript.Parse(
            "# warm up\r\nwait 0.25\nwait for  song loaded \n\n  move 10 20.5\nclick 540 1200\nkey tap Space\nkey down A\nkey up A\n" +
            "type  kc 0 \nscreenshot shots/home screen.png\ndrop music/my song.wav\nquit\n");

        // Eleven command lines give thirteen commands, because click and key tap each expand to a
        // press and a release: "click 540 1200" becomes PressMouse, then ReleaseMouse at the same
        // point.
        Assert.Equal<ScriptCommand>(
        [
            new ScriptCommand.Wait(0.25),
            new ScriptCommand.WaitForLog("song loaded"),
            new ScriptCommand.MoveMouse(new Vector2(10, 20.5f)),
            new ScriptCommand.PressMouse(new Vector2(540, 1200)),
            new ScriptCommand.ReleaseMouse(new Vector2(540, 1200)),
            new ScriptCommand.KeyDown(KeyCode.Space),
            new ScriptCommand.KeyUp(KeyCode.Space),
            new ScriptCommand.KeyDown(KeyCode.A),
            new ScriptCommand.KeyUp(KeyCode.A),
            new ScriptCommand.TypeText("kc 0"),
            new ScriptCommand.Screenshot("shots/home screen.png"),
            new ScriptCommand.DropFile("music/my song.wav"),
            new ScriptCommand.Quit(),
        ], commands);
    }

    /// <summary>
    /// NaN and 65 would pass .NET's own float and enum parsing, so these rows hold the parser to
    /// stricter rules.
    /// </summary>
    [Theory]
    [InlineData("wait", "expected wait SECONDS")]
    [InlineData("wait -1", "is not a number of seconds")]
    [InlineData("wait soon", "is not a number of seconds")]
    [InlineData("wait for", "expected wait for TEXT")]
    [InlineData("click 10", "expected click X Y")]
    [InlineData("move 10 NaN", "is not a coordinate")]
    [InlineData("key tap Banana", "unknown key \"Banana\"")]
    [InlineData("key tap 65", "unknown key \"65\"")]
    [InlineData("key hold A", "expected key down, up or tap")]
    [InlineData("screenshot", "expected screenshot FILE")]
    [InlineData("type", "expected type TEXT")]
    [InlineData("drop", "expected drop FILE")]
    [InlineData("quit now", "expected quit")]
    [InlineData("jump 1 2", "unknown command \"jump\"")]
    public void A_malformed_line_is_refused_with_its_number(string line, string message)
    {
        // The valid first line puts the bad one second, which shows that line numbers count from
        // 1.
        var error = Assert.Throws<ScriptException>(() => InputScript.Parse($"wait 0\n{line}\n"));

        Assert.StartsWith($"Script line 2 (\"{line}\")", error.Message);
        Assert.Contains(message, error.Message);
    }
}
