/*
 * Drives the on-screen console through simulated typing and key presses, then reads its prompt and
 * output text. Install adds the debug tools and returns the one window that comes with them. Input
 * takes effect over the following frames, so the helpers step the host before anything is
 * asserted.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Core;

public sealed class DeveloperConsoleWindowTests
{
    private readonly HeadlessHost host = new();

    private DeveloperConsoleWindow Install()
    {
        DevelopmentBuild.IsEnabled = true;
        DebugList.AddIfDevelopmentBuild();
        host.Step();
        return Assert.Single(EngineObject.FindObjectsOfType<DeveloperConsoleWindow>());
    }

    /// <summary>As the desktop host sends it: the key and the character it types.</summary>
    private void PressBackquote()
    {
        host.Type("`");
        host.KeyPress(KeyCode.BackQuote);
        host.Step(2);
    }

    /// <summary>
    /// Types the text and presses Return in the same frame, so the text must be taken in before the
    /// line is run.
    /// </summary>
    private void Enter(string line)
    {
        host.Type(line);
        host.KeyPress(KeyCode.Return);
        host.Step(2);
    }

    [Fact]
    public void The_backquote_opens_and_closes_the_window_and_a_closed_window_ignores_typing()
    {
        var window = Install();
        Assert.False(window.IsOpen);

        // Sent while the window is closed. The prompt must also be bare after opening, so the
        // ignored text was not kept for later.
        Enter("kc 0");
        Assert.False(GameController.notDie);
        PressBackquote();
        Assert.True(window.View!.Panel.ActiveInHierarchy);
        // The backquote that opened the window must not appear in the line as typed text.
        Assert.Equal("> ", window.View.InputLine.Value);
        PressBackquote();

        Assert.False(window.IsOpen);
    }

    [Fact]
    public void Backspace_edits_the_line_and_enter_runs_it_and_shows_the_answer()
    {
        var window = Install();
        PressBackquote();

        // Backspace on an empty line must leave the prompt alone. Next kcx loses its x, and adding
        // " 0" gives kc 0, which is what gets run.
        host.KeyPress(KeyCode.Backspace);
        host.Step(2);
        host.Type("kcx");
        host.KeyPress(KeyCode.Backspace);
        host.Step(2);
        Assert.Equal("> kc", window.View!.InputLine.Value);
        Enter(" 0");

        Assert.True(GameController.notDie);
        Assert.Equal("> ", window.View.InputLine.Value);
        Assert.Equal("> kc 0\nkc: Khong chet", window.View.Output.Value);
    }

    [Theory]
    [InlineData("zz 1", "Unknown command: zz")]
    [InlineData("kc many", "Usage: kc <Int32>")]
    [InlineData("sc now", "Usage: sc")]
    public void A_line_the_console_refuses_shows_why(string line, string answer)
    {
        var window = Install();
        PressBackquote();

        Enter(line);

        Assert.Equal("> " + line + "\n" + answer, window.View!.Output.Value);
    }

    [Fact]
    public void The_output_keeps_only_the_latest_lines()
    {
        var window = Install();
        PressBackquote();

        // Each entry adds two lines, the echo and the answer, and the loop runs once more than
        // fits. With 10 shown lines, 6 entries make 12, so the zz0 pair drops out and zz1 comes
        // first. This needs an even ShownLines.
        for (var i = 0; i <= DeveloperConsoleWindow.ShownLines / 2; i++)
            Enter("zz" + i);

        var lines = window.View!.Output.Value.Split('\n');
        Assert.Equal(DeveloperConsoleWindow.ShownLines, lines.Length);
        Assert.Equal(["> zz1", "Unknown command: zz1"], lines[..2]);
    }

    [Fact]
    public void Outside_development_builds_there_is_no_window()
    {
        DevelopmentBuild.IsEnabled = false;
        DebugList.AddIfDevelopmentBuild();
        var placed = new SceneObject("placed by a scene").AddComponent<DeveloperConsoleWindow>();
        host.Step();

        PressBackquote();

        Assert.Null(placed.View);
        // Inactive objects are included, so a window that is merely hidden would still fail the
        // test.
        Assert.Empty(EngineObject.FindObjectsOfType<DeveloperConsoleWindow>(includeInactive: true));
        Assert.Empty(EngineObject.FindObjectsOfType<Canvas>(includeInactive: true));
    }
}
