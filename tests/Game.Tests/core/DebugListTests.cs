/*
 * Exercises the debug commands that DebugList registers with DeveloperConsole, by executing text
 * lines and reading the game state or the answer. Install switches development mode on, adds the
 * tools and runs one frame; commands are executed only after that.
 */
using Quorvane.Core;
using Quorvane.Engine;
using Quorvane.Menus;
using Quorvane.Play;

namespace Quorvane.Game.Tests.Core;

public sealed class DebugListTests : IDisposable
{
    private readonly TestWorld world = new TestWorld().WithStorage();
    public void Dispose() => world.Dispose();

    private DebugList Install(params SceneObject[] testObjects)
    {
        DevelopmentBuild.IsEnabled = true;
        var tools = DebugList.AddIfDevelopmentBuild()!;
        // The objects go into the list before the step, because start-up is when the list is
        // walked and its objects are hidden.
        tools.listTestObjects.AddRange(testObjects);
        world.Host.Step();
        return tools;
    }

    [Theory]
    [InlineData("kc 0", true)]
    [InlineData("kc 5", true)]
    [InlineData("kc -1", false)]
    public void The_immortal_command_follows_the_sign_of_its_argument(string line, bool immortal)
    {
        Install();
        // Starts from the opposite value, so a command that does nothing fails the test. Zero
        // counts as non-negative: kc 0 switches immortality on and kc -1 switches it off.
        GameController.notDie = !immortal;

        DeveloperConsole.Execute(line);

        Assert.Equal(immortal, GameController.notDie);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void The_week_command_sets_the_unlocked_story_week(int week)
    {
        Install();
        // Starting at 2 makes both rows a real change, and the 0 row shows that zero is stored
        // like other weeks.
        world.Prefs.SetInt("current-week-unlock", 2);

        DeveloperConsole.Execute("uw " + week);

        Assert.Equal(week, StorageServices.Instance.GetModeLockStore().GetCurrentWeekUnlock());
    }

    [Fact]
    public void The_swap_command_flips_the_selection_and_twice_restores_it()
    {
        var selection = new SceneObject("selection").AddComponent<LevelController>();
        Install();

        DeveloperConsole.Execute("sc");
        Assert.True(selection.isSwapCharacter);
        DeveloperConsole.Execute("sc");

        Assert.False(selection.isSwapCharacter);
    }

    [Fact]
    public void Starting_hides_the_test_objects()
    {
        var probe = new SceneObject("probe");
        var marker = new SceneObject("marker");

        Install(probe, marker);

        Assert.False(probe.ActiveSelf);
        Assert.False(marker.ActiveSelf);
        Assert.Equal(["kc", "uw", "sc", "songcheck", "mapcheck"], DeveloperConsole.Registered.Select(command => command.Command));
    }

    [Fact]
    public void Outside_development_builds_the_tools_never_exist()
    {
        DevelopmentBuild.IsEnabled = false;

        Assert.Null(DebugList.AddIfDevelopmentBuild());
        // Covers a second way in: a component placed directly, without AddIfDevelopmentBuild, must
        // also be gone after two frames and must leave no command registered.
        new SceneObject("placed by a scene").AddComponent<DebugList>();
        world.Host.Step(2);

        Assert.Empty(EngineObject.FindObjectsOfType<DebugList>());
        Assert.Empty(DeveloperConsole.Registered);
        Assert.Equal("Unknown command: kc", DeveloperConsole.Execute("kc 0"));
    }

    /// <summary>
    /// A missing or unparsable argument and a surplus one all give the usage text, an unknown name
    /// is reported by its first word, and a blank line gives an empty answer.
    /// </summary>
    [Theory]
    [InlineData("kc", "Usage: kc <Int32>")]
    [InlineData("kc many", "Usage: kc <Int32>")]
    [InlineData("sc now", "Usage: sc")]
    [InlineData("zz 1", "Unknown command: zz")]
    [InlineData("  ", "")]
    public void Lines_that_do_not_fit_a_command_say_why(string line, string answer)
    {
        Install();

        Assert.Equal(answer, DeveloperConsole.Execute(line));
    }

    [Fact]
    public void A_command_bound_to_a_missing_method_is_not_registered()
    {
        Install();

        // The method is looked up when the command is registered, so the error is logged at once
        // and xx stays unknown.
        DeveloperConsole.RegisterCommand("xx", "none", "Absent", typeof(DebugList));

        Assert.Equal("Unknown command: xx", DeveloperConsole.Execute("xx"));
        Assert.Contains("Console: DebugList has no static method Absent", world.Log.Messages(LogLevel.Error));
    }
}
