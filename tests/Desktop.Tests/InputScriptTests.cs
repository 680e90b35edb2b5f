using System.Numerics;
using Quorvane.Engine;
using Quorvane.Engine.Raylib;

namespace Quorvane.Desktop.Tests;

public sealed class InputScriptTests
{
    [Fact]
    public void EachCommandIsReadWithCommentsAndBlankLinesSkipped()
    {
        var commands = InputScript.Parse(
            "# warm up\r\nwait 0.25\n\n  move 10 20.5\nclick 540 1200\nkey tap Space\nkey down A\nkey up A\n" +
            "type  kc 0 \nscreenshot shots/home screen.png\nquit\n");

        Assert.Equal<ScriptCommand>(
        [
            new ScriptCommand.Wait(0.25),
            new ScriptCommand.MoveMouse(new Vector2(10, 20.5f)),
            new ScriptCommand.PressMouse(new Vector2(540, 1200)),
            new ScriptCommand.ReleaseMouse(new Vector2(540, 1200)),
            new ScriptCommand.KeyDown(KeyCode.Space),
            new ScriptCommand.KeyUp(KeyCode.Space),
            new ScriptCommand.KeyDown(KeyCode.A),
            new ScriptCommand.KeyUp(KeyCode.A),
            new ScriptCommand.TypeText("kc 0"),
            new ScriptCommand.Screenshot("shots/home screen.png"),
            new ScriptCommand.Quit(),
        ], commands);
    }

    [Theory]
    [InlineData("wait", "expected wait SECONDS")]
    [InlineData("wait -1", "is not a number of seconds")]
    [InlineData("wait soon", "is not a number of seconds")]
    [InlineData("click 10", "expected click X Y")]
    [InlineData("move 10 NaN", "is not a coordinate")]
    [InlineData("key tap Banana", "unknown key \"Banana\"")]
    [InlineData("key tap 65", "unknown key \"65\"")]
    [InlineData("key hold A", "expected key down, up or tap")]
    [InlineData("screenshot", "expected screenshot FILE")]
    [InlineData("type", "expected type TEXT")]
    [InlineData("quit now", "expected quit")]
    [InlineData("jump 1 2", "unknown command \"jump\"")]
    public void AMalformedLineIsRefusedWithItsNumber(string line, string message)
    {
        var error = Assert.Throws<ScriptException>(() => InputScript.Parse($"wait 0\n{line}\n"));

        Assert.StartsWith($"Script line 2 (\"{line}\")", error.Message);
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void AClickPressesAndReleasesOnSuccessiveFramesAndAWaitHoldsForItsTime()
    {
        var player = new ScriptPlayer(InputScript.Parse("click 1 1\nwait 0.5\nquit\n"));
        var frames = new List<(int Frame, ScriptCommand Command)>();

        for (var frame = 0; frame < 20 && !player.IsFinished; frame++)
            if (player.Next(0.125) is { } command)
                frames.Add((frame, command));

        // The wait starts on frame 2 and takes four frames of 1/8 s.
        Assert.Equal([0, 1, 6], frames.Select(f => f.Frame));
        Assert.IsType<ScriptCommand.PressMouse>(frames[0].Command);
        Assert.IsType<ScriptCommand.ReleaseMouse>(frames[1].Command);
        Assert.IsType<ScriptCommand.Quit>(frames[2].Command);
    }
}
